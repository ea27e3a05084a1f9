// Barkwright benchmarks and balance reports.
//   dotnet run --project bench/Barkwright.Bench -- economy [missions] [seed]
//   dotnet run --project bench/Barkwright.Bench -c Release -- engine [tweens] [animators] [frames]
//   dotnet run --project bench/Barkwright.Bench -c Release -- ui [panels] [frames]
//   dotnet run --project bench/Barkwright.Bench -c Release -- desktop [WxH]   (needs xvfb-run)
//   dotnet run --project bench/Barkwright.Bench -c Release -- game [runs] [WxH]   (needs xvfb-run)
//   dotnet run --project bench/Barkwright.Bench -c Release -- art
//   dotnet run --project bench/Barkwright.Bench -c Release -- rooms
//   dotnet run --project bench/Barkwright.Bench -c Release -- save [rounds]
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
if (args.Length > 0 && args[0] == "engine")
{
    int tweens = args.Length > 1 ? int.Parse(args[1]) : 500;
    int animators = args.Length > 2 ? int.Parse(args[2]) : 100;
    int frames = args.Length > 3 ? int.Parse(args[3]) : 600;
    System.Console.WriteLine(Barkwright.Bench.EngineFrameBench.Run(tweens, animators, frames));
    return;
}
if (args.Length > 0 && args[0] == "save")
{
    System.Console.WriteLine(Barkwright.Bench.SaveBench.Run(args.Length > 1 ? int.Parse(args[1]) : 200));
    return;
}
if (args.Length > 0 && args[0] == "rooms")
{
    System.Console.WriteLine(Barkwright.Bench.RoomArtBench.Run());
    return;
}
if (args.Length > 0 && args[0] == "art")
{
    Barkwright.Bench.ArtFamilyBench.Run();
    return;
}
if (args.Length > 0 && args[0] == "game")
{
    System.Environment.Exit(Barkwright.Bench.GameBench.Run(args.Length > 1 ? int.Parse(args[1]) : 3, args.Length > 2 ? args[2] : "540x960"));
}
if (args.Length > 0 && args[0] == "desktop")
{
    System.Environment.Exit(Barkwright.Bench.DesktopFrameBench.Run(args.Length > 1 ? args[1] : "540x960"));
}
System.Console.WriteLine("Barkwright benchmarks: run with 'desktop [WxH]' for frame costs in the window, 'game [runs] [WxH]' for the real game's start-up, frame cost and memory across the rooms, 'engine [tweens] [animators] [frames]' for the platform layer's frame cost, 'ui [panels] [frames]' for the interface's, 'economy [missions] [seed]' for the balance report, 'rooms' for the room art's draw time and memory, 'save [rounds]' for the cost of saving and loading the seven files, or 'art' for the drawing cost of the icons, skin and effects.");
