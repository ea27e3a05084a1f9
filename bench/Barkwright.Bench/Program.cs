// Barkwright benchmarks and balance reports.
//   dotnet run --project bench/Barkwright.Bench -- economy [missions] [seed]
//   dotnet run --project bench/Barkwright.Bench -c Release -- desktop [WxH]   (needs xvfb-run)
using Barkwright;

Debug.ConsoleEnabled = false;
if (args.Length > 0 && args[0] == "economy")
{
    int missions = args.Length > 1 ? int.Parse(args[1]) : 400;
    int seed = args.Length > 2 ? int.Parse(args[2]) : 1;
    System.Console.WriteLine(EconomySimulation.Run(seed, missions));
    return;
}
if (args.Length > 0 && args[0] == "desktop")
{
    System.Environment.Exit(Barkwright.Bench.DesktopFrameBench.Run(args.Length > 1 ? args[1] : "540x960"));
}
System.Console.WriteLine("Barkwright benchmarks: run with 'desktop [WxH]' for frame costs, or 'economy [missions] [seed]' for the balance report.");
