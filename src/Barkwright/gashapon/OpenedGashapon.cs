namespace Barkwright;

/// <summary>Whether the capsule machine already opened itself in this run (not saved).</summary>
public class OpenedGashapon
{
    public bool didOpen;
}
