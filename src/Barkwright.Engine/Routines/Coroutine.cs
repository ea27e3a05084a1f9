using System.Collections;

namespace Barkwright.Engine;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly MonoBehaviour Owner;
    internal readonly IEnumerator Root;
    internal readonly Stack<IEnumerator> Stack = new();
    internal object Waiting;
    internal double WaitUntilTime;
    internal bool WaitRealtime;
    internal bool EndOfFrame;
    internal int YieldFrame;

    public bool IsRunning { get; internal set; } = true;

    internal Coroutine(MonoBehaviour owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        Stack.Push(root);
    }
}
