using System.Diagnostics;

namespace Barkwright.Bench;

/// <summary>
/// Cost of the pause save and the start-up load with a full game: twelve dogs, three missions, every treasure found.
/// Reports the mean time and allocation of one pause (all seven files) and of one start-up load.
/// </summary>
internal static class SaveBench
{
    public static string Run(int rounds)
    {
        using var host = new HeadlessHost();
        var data = new GameData();
        data.actionCostData.testValues = true;
        var root = GameBootstrap.CreatePersistentManagers(data);
        host.RunSeconds(1.2);
        for (int i = 0; i < 12; i++) data.shibasManager.CreateVuvav();
        for (int i = 0; i < 3; i++) MissionsController.Instance.SendShibasToMission(data.shibasManager.shibas[i], i);
        while (data.collectiblesList.HasCollectible()) data.collectiblesList.ObtainRandCollectible();

        var stores = root.GetComponents<SaveStore>();
        void SaveAll() { foreach (var s in stores) s.OnApplicationPause(true); }
        void LoadAll() { foreach (var s in stores) s.Load(); }

        SaveAll();
        LoadAll();
        var (saveMs, saveBytes) = Measure(rounds, SaveAll);
        var (loadMs, loadBytes) = Measure(rounds, LoadAll);
        long size = Directory.GetFiles(host.DataPath, "*.json").Sum(f => new FileInfo(f).Length);
        return $"save: {saveMs:F3} ms, {saveBytes / 1024.0:F1} KiB allocated per pause; load: {loadMs:F3} ms, {loadBytes / 1024.0:F1} KiB per start-up; files {size} bytes in all ({rounds} rounds)";
    }

    static (double ms, long bytes) Measure(int rounds, Action round)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < rounds; i++) round();
        sw.Stop();
        return (sw.Elapsed.TotalMilliseconds / rounds, (GC.GetAllocatedBytesForCurrentThread() - before) / rounds);
    }
}
