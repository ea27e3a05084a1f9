/*
 * Switches the other registered toggles off when one turns on. Toggle.Set stores its own state
 * before calling NotifyOn, so the others' listeners hear their change first.
 */
namespace Barkwright.Engine;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> _toggles = new();
    /// <summary>
    /// While true, Toggle.Set skips its rule against turning off the last toggle that is on.
    /// </summary>
    internal bool _switching;

    public bool allowSwitchOff { get; set; }

    internal void Register(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal bool IsOnlyOneOn(Toggle t) => t.isOn && _toggles.Count(x => x.isOn) == 1;

    internal void NotifyOn(Toggle on)
    {
        _switching = true;
        try
        {
            // Loops over a copy, since a listener may register or remove toggles.
            foreach (var t in _toggles.ToArray())
                if (t != on && t.isOn) t.isOn = false;
        }
        finally { _switching = false; }
    }

    public bool AnyTogglesOn() => _toggles.Any(t => t.isOn);
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.isOn);

    public void SetAllTogglesOff()
    {
        _switching = true;
        try { foreach (var t in _toggles.ToArray()) t.isOn = false; }
        finally { _switching = false; }
    }
}
