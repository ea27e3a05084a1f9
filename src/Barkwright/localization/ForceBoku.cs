namespace Barkwright;

/// <summary>Marker left on labels authored for the Japanese font; it has no behaviour.</summary>
public sealed class ForceBoku : MonoBehaviour { }
