namespace Barkwright.Engine;

/// <summary>
/// Position, rotation (around z, in degrees) and scale of an object, relative to its parent.
/// World values are composed through the parents: scale, then rotate, then translate.
/// </summary>
public class Transform : Component
{
    /// <summary>Set by the UI module so that objects can be created with a RectTransform.</summary>
    internal static Type RectTransformType;

    internal readonly List<Transform> _children = new();
    internal Transform _parent;

    internal Vector3 _localPosition;
    internal Vector3 _localScale = Vector3.one;
    float _localRotation;

    /// <summary>Lets a rect transform re-derive its place from its anchors before anything reads it.</summary>
    internal virtual void SyncLayout() { }

    /// <summary>Called after the local position was written directly (not through anchors).</summary>
    internal virtual void OnLocalPositionWritten() { }

    /// <summary>Bumped on any change here or above; caches (UI layout, renderers) compare against it.</summary>
    public int version { get; private set; }

    public Transform parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> children => _children;

    public Vector3 localPosition { get { SyncLayout(); return _localPosition; } set { _localPosition = value; OnLocalPositionWritten(); Touch(); } }
    public Vector3 localScale { get { SyncLayout(); return _localScale; } set { _localScale = value; Touch(); } }

    /// <summary>Rotation around z in degrees.</summary>
    public float localRotationZ { get => _localRotation; set { _localRotation = value; Touch(); } }

    public Vector3 localEulerAngles { get => new(0, 0, _localRotation); set { _localRotation = value.z; Touch(); } }
    public Vector3 eulerAngles { get => new(0, 0, rotationZ); set => localRotationZ = value.z - (_parent?.rotationZ ?? 0); }

    public float rotationZ => _localRotation + (_parent?.rotationZ ?? 0);

    public Vector3 lossyScale
    {
        get
        {
            SyncLayout();
            var s = _localScale;
            return _parent == null ? s : Vector3.Scale(s, _parent.lossyScale);
        }
    }

    public Vector3 position
    {
        get { SyncLayout(); return _parent == null ? _localPosition : _parent.TransformPoint(_localPosition); }
        set { _localPosition = _parent == null ? value : _parent.InverseTransformPoint(value); OnLocalPositionWritten(); Touch(); }
    }

    /// <summary>Maps a point in this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 p)
    {
        SyncLayout();
        var x = p.x * _localScale.x;
        var y = p.y * _localScale.y;
        if (_localRotation != 0)
        {
            var r = _localRotation * Mathf.Deg2Rad;
            var c = MathF.Cos(r); var s = MathF.Sin(r);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        var local = new Vector3(x + _localPosition.x, y + _localPosition.y, p.z * _localScale.z + _localPosition.z);
        return _parent == null ? local : _parent.TransformPoint(local);
    }

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        SyncLayout();
        var p = _parent == null ? world : _parent.InverseTransformPoint(world);
        var x = p.x - _localPosition.x;
        var y = p.y - _localPosition.y;
        if (_localRotation != 0)
        {
            var r = -_localRotation * Mathf.Deg2Rad;
            var c = MathF.Cos(r); var s = MathF.Sin(r);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        return new Vector3(
            _localScale.x == 0 ? 0 : x / _localScale.x,
            _localScale.y == 0 ? 0 : y / _localScale.y,
            _localScale.z == 0 ? 0 : (p.z - _localPosition.z) / _localScale.z);
    }

    public void Translate(Vector3 delta) => localPosition += delta;

    public void SetParent(Transform newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) { Debug.LogError($"Can't parent {name} under its own child."); return; }

        var go = gameObject;
        var wasActive = go.activeInHierarchy;
        var world = position;
        var rt = GameRuntime.Current;

        if (_parent != null) _parent._children.Remove(this); else rt.RemoveRoot(go);
        _parent = newParent;
        if (_parent != null) _parent._children.Add(this);
        else { go._sceneHandle = rt.ActiveSceneHandle; rt.AddRoot(go); }

        if (worldPositionStays) position = world; else Touch();
        var nowActive = go.activeInHierarchy;
        if (wasActive != nowActive) go.PropagateActive(nowActive);
    }

    public int GetSiblingIndex() => _parent == null ? GameRuntime.Current.RootIndex(gameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Mathf.Clamp(index, 0, _parent._children.Count), this);
        _parent.Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name or by a path "Child/Grandchild" (inactive ones too).</summary>
    public Transform Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform next = null;
            foreach (var c in t._children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Finds a descendant by name at any depth (breadth first).</summary>
    public Transform FindDeep(string childName)
    {
        var queue = new Queue<Transform>(_children);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.gameObject.name == childName) return t;
            foreach (var c in t._children) queue.Enqueue(c);
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    /// <summary>The path from the root, e.g. "Canvas/Panel/Button".</summary>
    public string GetPath() => _parent == null ? gameObject.name : _parent.GetPath() + "/" + gameObject.name;

    protected void Touch()
    {
        version++;
        foreach (var c in _children) c.Touch();
    }

    internal virtual void CopyFrom(Transform old)
    {
        _parent = old._parent;
        if (_parent != null) _parent._children[_parent._children.IndexOf(old)] = this;
        _children.AddRange(old._children);
        foreach (var c in _children) c._parent = this;
        _localPosition = old._localPosition;
        _localScale = old._localScale;
        _localRotation = old._localRotation;
    }
}
