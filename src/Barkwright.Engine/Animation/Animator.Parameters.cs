/*
 * Reads and writes the parameters that transition conditions test. Every type is stored as a
 * float, with bools and triggers as 1 or 0, and the typed methods all go through SetParam and
 * GetParam.
 */
namespace Barkwright.Engine;

public sealed partial class Animator
{
    public void SetTrigger(string param) => SetParam(param, 1f);
    public void ResetTrigger(string param) => SetParam(param, 0f);
    public void SetBool(string param, bool value) => SetParam(param, value ? 1f : 0f);
    public bool GetBool(string param) => GetParam(param) != 0f;
    public void SetInteger(string param, int value) => SetParam(param, value);
    /// <summary>
    /// The cast truncates toward zero: 2.7 reads as 2.
    /// </summary>
    public int GetInteger(string param) => (int)GetParam(param);
    public void SetFloat(string param, float value) => SetParam(param, value);
    public float GetFloat(string param) => GetParam(param);

    public void SetTrigger(int id) => SetParam(NameOf(id), 1f);
    public void ResetTrigger(int id) => SetParam(NameOf(id), 0f);
    public void SetBool(int id, bool value) => SetParam(NameOf(id), value ? 1f : 0f);
    public void SetInteger(int id, int value) => SetParam(NameOf(id), value);

    public bool HasParameter(string param) => _controller != null && param != null && _controller.Parameters.ContainsKey(param);

    /// <summary>
    /// Hashes each name until one matches; an unknown id becomes its decimal text, so the warning
    /// can show it.
    /// </summary>
    string NameOf(int id) => _controller?.Parameters.Keys.FirstOrDefault(k => StringToHash(k) == id) ?? id.ToString();

    void SetParam(string param, float value)
    {
        if (!HasParameter(param))
        {
            Debug.LogWarning($"Parameter '{param}' does not exist (animator on '{name}').");
            return;
        }
        // Rebind resets parameters to defaults, so it must run before the write or it would later
        // wipe the new value.
        if (_needsRebind) Rebind();
        _params[param] = value;
    }

    float GetParam(string param)
    {
        if (param != null && _params.TryGetValue(param, out var v)) return v;
        // Covers reads before the first Rebind has filled _params.
        if (HasParameter(param)) return _controller.Parameters[param].value;
        Debug.LogWarning($"Parameter '{param}' does not exist (animator on '{name}').");
        return 0f;
    }
}
