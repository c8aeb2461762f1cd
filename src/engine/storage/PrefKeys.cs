using System.Globalization;

namespace Rampline.Engine.Storage;

/// <summary>A stored integer with its exact key text and the value a read yields while it is absent.</summary>
public sealed record IntPref(string Key, int Default = 0)
{
    public int Value
    {
        get => Prefs.Store.GetInt(Key, Default);
        set => Prefs.Store.SetInt(Key, value);
    }

    /// <summary>A flag: 1 means set, 0 or absence clear.</summary>
    public bool IsSet
    {
        get => Value == 1;
        set => Value = value ? 1 : 0;
    }

    public bool Exists => Prefs.Store.HasKey(Key);

    public void Delete() => Prefs.Store.DeleteKey(Key);
}

/// <summary>A stored float with its key and default.</summary>
public sealed record FloatPref(string Key, float Default = 0f)
{
    public float Value
    {
        get => Prefs.Store.GetFloat(Key, Default);
        set => Prefs.Store.SetFloat(Key, value);
    }

    public bool Exists => Prefs.Store.HasKey(Key);
}

/// <summary>A stored string with its key and default.</summary>
public sealed record StringPref(string Key, string Default = "")
{
    public string Value
    {
        get => Prefs.Store.GetString(Key, Default);
        set => Prefs.Store.SetString(Key, value);
    }

    public bool Exists => Prefs.Store.HasKey(Key);
}

/// <summary>A family of integer keys: a fixed prefix followed by an index or a name, and an optional suffix.</summary>
public sealed record IntPrefFamily(string Prefix, int Default = 0, string Suffix = "")
{
    public IntPref this[int index] => new(Prefix + index.ToString(CultureInfo.InvariantCulture) + Suffix, Default);
    public IntPref this[string name] => new(Prefix + name + Suffix, Default);
}

/// <summary>A family of float keys.</summary>
public sealed record FloatPrefFamily(string Prefix, float Default = 0f, string Suffix = "")
{
    public FloatPref this[int index] => new(Prefix + index.ToString(CultureInfo.InvariantCulture) + Suffix, Default);
    public FloatPref this[string name] => new(Prefix + name + Suffix, Default);
}

/// <summary>A family of string keys.</summary>
public sealed record StringPrefFamily(string Prefix, string Default = "", string Suffix = "")
{
    public StringPref this[int index] => new(Prefix + index.ToString(CultureInfo.InvariantCulture) + Suffix, Default);
    public StringPref this[string name] => new(Prefix + name + Suffix, Default);
}
