/*
 * Keeps named values in memory, in a separate dictionary for each supported type. The overload of
 * SetValue picks the dictionary, so a value must be read with the getter of the type it was
 * written as. After SetValue("x", 1), GetLongValue("x") still gives its default.
 */
namespace KelFramework;

/// <summary>Marks that strangers leave for one another. They outlive scene changes and are never saved.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, int> _intDict = [];
    private readonly Dictionary<string, long> _longDict = [];
    private readonly Dictionary<string, float> _floatDict = [];
    private readonly Dictionary<string, bool> _boolDict = [];
    private readonly Dictionary<string, object?> _objDict = [];

    public void SetValue(string name, int value) => _intDict[name] = value;

    public void SetValue(string name, long value) => _longDict[name] = value;

    public void SetValue(string name, float value) => _floatDict[name] = value;

    public void SetValue(string name, bool value) => _boolDict[name] = value;

    /// <summary>
    /// Takes whatever fits no other overload: a double such as 1.5 lands here, and GetFloatValue
    /// does not see it.
    /// </summary>
    public void SetValue(string name, object? value) => _objDict[name] = value;

    public int GetIntValue(string name, int defaultValue = 0) => _intDict.GetValueOrDefault(name, defaultValue);

    public long GetLongValue(string name, long defaultValue = 0) => _longDict.GetValueOrDefault(name, defaultValue);

    public float GetFloatValue(string name, float defaultValue = 0) => _floatDict.GetValueOrDefault(name, defaultValue);

    public bool GetBoolValue(string name, bool defaultValue = false) => _boolDict.GetValueOrDefault(name, defaultValue);

    /// <summary>
    /// A stored null comes back as null; the default serves only for a missing name.
    /// </summary>
    public object? GetObjectValue(string name, object? defaultValue = null) =>
        _objDict.GetValueOrDefault(name, defaultValue);
}
