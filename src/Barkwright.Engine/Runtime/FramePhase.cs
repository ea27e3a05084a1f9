namespace Barkwright.Engine;

/// <summary>The fixed order of one frame. Systems (input, tweens, animators, cameras, …) hook into a phase.</summary>
public enum FramePhase
{
    Input = 0,
    // Start, then Update of behaviours run here.
    Update = 1,
    Routines = 2,
    Tweens = 3,
    Animators = 4,
    // LateUpdate of behaviours runs here.
    LateUpdate = 5,
    CameraBounds = 6,
    Render = 7,
    EndOfFrame = 8,
}

/// <summary>A piece of the platform layer that runs once per frame in its phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    /// <summary>Order among systems of the same phase; lower first.</summary>
    int Order => 0;
    void RunFrame();
}
