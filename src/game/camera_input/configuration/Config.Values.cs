/*
 * Serves parameters from two sources. GetFloat, GetVector3 and GetVector2 with a key alone read
 * currParams, which Update blends during a switch. The other reads and the setters go through Find
 * to the sets in Params, which hold the unblended values; those with a key alone try the current
 * set and then "Default". A value set here therefore reaches the blended reads only with the next
 * Update.
 */
namespace Game.CameraInput.Configuration;

// Reads with one argument give the values in force now; reads that name a set give that set's own values.
public abstract partial class Config
{
    /// <summary>
    /// The key must exist and be a range: a missing key or another kind throws, unlike the reads
    /// below that return a fallback.
    /// </summary>
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    /// <summary>
    /// A result of -1 can also be a real value, so it does not prove that the key is missing.
    /// </summary>
    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.value ?? -1;

    public float GetFloatMin(string key) => Current<RangeParam>(key)?.min ?? -1;

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.min ?? -1;

    public float GetFloatMax(string key) => Current<RangeParam>(key)?.max ?? -1;

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.max ?? -1;

    /// <summary>
    /// True for a key of any kind, so the caller must know the kind before it calls GetFloat.
    /// </summary>
    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    /// <summary>
    /// Skips the blend: right after a switch it already gives the new set's vector.
    /// </summary>
    public Vector3 GetVector3Direct(string key) => (Current<Vector3Param>(key) ?? throw new KeyNotFoundException(key)).value;

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public bool GetBool(string key) => Current<BoolParam>(key)?.value ?? false;

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.value ?? false;

    public bool IsBool(string key) => Current<Param>(key) != null;

    public string? GetString(string key) => Current<StringParam>(key)?.value;

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.value;

    /// <summary>
    /// Reads the set itself because the copies in currParams carry an index without the choices.
    /// </summary>
    public string? GetSelection(string key) => Current<SelectionParam>(key)?.Choice;

    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key)?.Choice;

    /// <summary>
    /// Does nothing when the set or key is missing or of another kind, and does not check the
    /// bounds.
    /// </summary>
    public void SetFloat(string mode, string key, float value) => Find<RangeParam>(mode, key)?.value = value;

    public void SetVector3(string mode, string key, Vector3 value) => Find<Vector3Param>(mode, key)?.value = value;

    public void SetVector2(string mode, string key, Vector2 value) => Find<Vector2Param>(mode, key)?.value = value;

    public void SetBool(string mode, string key, bool value) => Find<BoolParam>(mode, key)?.value = value;

    public void SetString(string mode, string key, string? value) => Find<StringParam>(mode, key)?.value = value;

    public void SetSelection(string mode, string key, int index) => Find<SelectionParam>(mode, key)?.index = index;

    /// <summary>
    /// An unknown choice leaves the selection as it was.
    /// </summary>
    public void SetSelection(string mode, string key, string value)
    {
        if (Find<SelectionParam>(mode, key) is { } selection && selection.Find(value) is >= 0 and var index)
            selection.index = index;
    }

    /// <summary>
    /// A key of another kind in the current set counts as missing, so "Default" answers, as it does
    /// in Update.
    /// </summary>
    T? Current<T>(string key) where T : class, Param => Find<T>(currentMode, key) ?? Find<T>(DefaultSet, key);

    T? Find<T>(string mode, string key) where T : class, Param =>
        Params.TryGetValue(mode, out var set) && set.TryGetValue(key, out var param) ? param as T : null;
}
