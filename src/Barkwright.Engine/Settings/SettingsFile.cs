using System.Text.Json;
using System.Text.Json.Serialization;

namespace Barkwright.Engine;

/// <summary>The on-disk shape of the stored settings: one map per value kind.</summary>
internal sealed class SettingsFile
{
    public Dictionary<string, int> ints { get; set; } = new();
    public Dictionary<string, float> floats { get; set; } = new();
    public Dictionary<string, string> strings { get; set; } = new();

    internal static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
