// Barkwright benchmarks and balance reports.
//   dotnet run --project bench/Barkwright.Bench -- economy [missions] [seed]
using Barkwright;

Debug.ConsoleEnabled = false;
if (args.Length > 0 && args[0] == "economy")
{
    int missions = args.Length > 1 ? int.Parse(args[1]) : 400;
    int seed = args.Length > 2 ? int.Parse(args[2]) : 1;
    System.Console.WriteLine(EconomySimulation.Run(seed, missions));
    return;
}
if (args.Length > 0 && args[0] == "ui")
{
    int panels = args.Length > 1 ? int.Parse(args[1]) : 60;
    int frames = args.Length > 2 ? int.Parse(args[2]) : 600;
    System.Console.WriteLine(Barkwright.Bench.UiFrameBench.Run(panels, frames));
    return;
}
System.Console.WriteLine("Barkwright benchmarks: run with 'economy [missions] [seed]' for the balance report.");
