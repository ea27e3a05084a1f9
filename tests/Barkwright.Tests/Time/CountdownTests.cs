/*
 * Checks that mission timers follow the device clock and that date differences are computed from
 * it. The mission tests open a kit, boot past the tutorial, create a shiba and send it out, in
 * that order, because the mission needs a shiba to send. They then shift time with JumpClock and
 * call RunSeconds so that timer ticks see the new time. The arithmetic test needs no host and puts
 * a fake clock in Clock.Current instead.
 */
using Barkwright.Tests.Save;

namespace Barkwright.Tests.Timers;

/// <summary>Mission countdowns against the wall clock, in the headless host.</summary>
public class CountdownTests
{
    [Fact]
    public void A_mission_at_59_5_seconds_is_not_ended_and_the_next_tick_ends_it_once()
    {
        using var kit = SaveKit.Open();
        kit.BootPastTutorial();
        kit.Data.shibasManager.CreateVuvav();
        var ended = new List<int>();
        // Subscribed before the mission starts; the list gets one entry per call, so a mission
        // ended twice would show as two zeros.
        TimeEventsManager.Instance.Callback_OngoingMissionEnded += ended.Add;

        MissionsController.Instance.SendShibasToMission(kit.Data.shibasManager.shibas[0], 0);
        var mission = MissionsController.Instance.missionsActive[0];
        var timer = TimeEventsManager.Instance.GetMissionTimer(0);
        Assert.Equal(60f, mission.maxTimeSecondsToComplete);
        Assert.Same(mission, timer.mission);
        Assert.Equal(DateText.Write(mission.timeStarted), mission.dateTimeString);

        kit.Host.JumpClock(TimeSpan.FromSeconds(58.5));
        // Running 1.05 s passes one tick but not a second one. About 59.5 of the 60 seconds have
        // then gone, leaving roughly 0.5.
        kit.Host.RunSeconds(1.05); // the first tick sees 59.5 s and a bit
        Assert.Empty(ended);
        Assert.Equal(MissionStatus.Status.OnGoingMission, mission.status);
        Assert.InRange(timer.remainingSeconds, 0.3f, 0.55f);

        // The next tick falls near 60.5 s, so the remaining time drops below zero and the mission
        // ends.
        kit.Host.RunSeconds(1.0);
        Assert.Equal(new[] { 0 }, ended);
        Assert.Equal(MissionStatus.Status.MissionEnded, mission.status);
        Assert.True(timer.remainingSeconds < 0);
        // Further ticks run past the end to show that the callback is not raised again.
        kit.Host.RunSeconds(5);
        Assert.Equal(new[] { 0 }, ended);
    }

    [Fact]
    public void Moving_the_device_clock_moves_the_remaining_time()
    {
        using var kit = SaveKit.Open();
        kit.BootPastTutorial();
        kit.Data.shibasManager.CreateVuvav();
        MissionsController.Instance.SendShibasToMission(kit.Data.shibasManager.shibas[0], 0);
        var timer = TimeEventsManager.Instance.GetMissionTimer(0);

        kit.Host.JumpClock(TimeSpan.FromMinutes(-10));
        kit.Host.RunSeconds(3);
        // The start now lies in the future: about 3 - 600 = -597 s have elapsed, so some 657 s
        // remain of 60.
        Assert.True(timer.remainingSeconds > 60, "set back: longer than the duration");
        // Back 10 and forward 20 minutes is a net gain of 10, well past the mission's end.
        kit.Host.JumpClock(TimeSpan.FromMinutes(20));
        kit.Host.RunSeconds(2.1);
        Assert.Equal(MissionStatus.Status.MissionEnded, timer.mission.status);
        // An index without a running mission gives null, so callers must check for it.
        Assert.Null(TimeEventsManager.Instance.GetMissionTimer(5));
    }

    [Fact]
    public void Date_arithmetic_counts_from_the_device_clock()
    {
        GameRuntime.CreateFresh();
        Clock.Current = new FakeClock(SaveKit.Noon);
        var tool = new DateTimeConversionTool();

        // The difference is now minus the argument, so past dates give positive values and future
        // ones negative.
        Assert.Equal(90f, tool.ConvertDiffToSeconds(SaveKit.Noon.AddSeconds(-90)));
        Assert.Equal(1.5f, tool.ConvertDiffToMinutes(SaveKit.Noon.AddSeconds(-90)));
        Assert.Equal(-2f, tool.ConvertDiffToHours(SaveKit.Noon.AddHours(2)));
        // The tool keeps the difference from its latest conversion, here the two hours of the line
        // above.
        Assert.Equal(TimeSpan.FromHours(-2), tool.diff);
        Assert.Equal(TimeSpan.FromMinutes(5).Ticks, tool.DiffTwoDates(SaveKit.Noon, SaveKit.Noon.AddMinutes(5)));

        var starts = new[] { SaveKit.Noon.AddSeconds(-50), SaveKit.Noon.AddSeconds(-10), SaveKit.Noon.AddSeconds(-30) };
        // The starts are 50, 10 and 30 s old, leaving 10, 50 and 30 s of a 60 s span; the largest
        // is 50. A span that is over counts as 0, not as a negative number.
        Assert.Equal(50f, tool.LongerDateTime(starts, 60));
        Assert.Equal(0f, tool.LongerDateTime(starts, 5)); // all past their end
        Assert.Equal(0f, tool.LongerDateTime(Array.Empty<DateTime>(), 60));
    }
}
