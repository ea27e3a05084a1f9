using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Barkwright.Desktop;

/// <summary>
/// The window's life as the game sees it: losing focus or being minimised is going to the background
/// (pause), coming back resumes, and closing — by the window, SIGTERM or the game itself — pauses once (which
/// is when progress is saved) and then quits.
/// </summary>
internal sealed partial class BarkwrightGame
{
    readonly List<PosixSignalRegistration> _signals = new();
    volatile bool _signalQuit;
    bool _quitting;
    bool _paused;

    void RegisterSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(signal, ctx =>
                {
                    // Quit on the game's own thread at the next frame, not here.
                    ctx.Cancel = true;
                    _signalQuit = true;
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        SetPaused(false);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        SetPaused(true);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        PauseAndQuit();
        base.OnExiting(sender, args);
    }

    void SetPaused(bool paused)
    {
        if (_runtime == null || _quitting || paused == _paused) return;
        _paused = paused;
        Application.isFocused = !paused;
        _runtime.SetPaused(paused);
    }

    bool TakePendingQuit()
    {
        if (!_signalQuit) return false;
        _signalQuit = false;
        Debug.Log("Asked to stop; saving and closing.");
        BeginQuit();
        return true;
    }

    /// <summary>Pauses (once), tells the game it quits, and closes the window after this frame.</summary>
    void BeginQuit()
    {
        PauseAndQuit();
        Exit();
    }

    void PauseAndQuit()
    {
        if (_runtime == null || _quitting) return;
        if (!_paused) { _paused = true; _runtime.SetPaused(true); }
        _quitting = true;
        _runtime.RequestQuit();
    }
}
