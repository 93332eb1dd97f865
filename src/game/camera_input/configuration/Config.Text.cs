/*
 * Loads and saves the sets as JSON. Deserialize takes the file's text, or the resource when there
 * is none, and merges each top-level object into the set of that name; "Transitions" instead holds
 * seconds by set name. Entries that cannot be read are logged and skipped, so the value already in
 * the set survives. The built-in sets must therefore be in Params first, as LoadDefault arranges.
 */
using System.Collections;

namespace Game.CameraInput.Configuration;

public abstract partial class Config
{
    const string TransitionsMember = "Transitions";

    /// <summary>The text to merge when no file lies at <see cref="DefaultConfigPath"/>.</summary>
    public string? ResourceAsset;

    public static string ResourceDir => App.DataFolder + "/Prefabs/Managers/GameCamera/Resources/Config/";

    public string DefaultConfigPath => ResourceDir + GetType().Name + ".json";

    public void RefreshResourceAsset() => ResourceAsset = TextResources.Load("Config/" + GetType().Name);

    /// <summary>Merges a text into the sets. It may change and add, but never removes anything.</summary>
    public void Deserialize(string file)
    {
        if (Parse(ReadText(file)) is not Dictionary<string, object?> root)
            return;

        foreach (var (name, value) in root)
        {
            // Tested before the sets, because its values are plain numbers and MergeSet would
            // reject each of them.
            if (name == TransitionsMember && value is IDictionary times)
                MergeTransitions(times);
            else if (value is Dictionary<string, object?> entries)
                MergeSet(name, entries);
        }
    }

    public void Serialize(string file)
    {
        Dictionary<string, object?> root = [];
        foreach (var (name, set) in Params)
            root[name] = set.ToDictionary(entry => entry.Key, object? (entry) => entry.Value.Serialize());
        // A lone set has nothing to switch to, so its time is left out.
        if (Params.Count > 1)
            root[TransitionsMember] = Transitions;

        ConfigFiles.WriteTextFile(file, VelmorSerializier.JSONSerialize(root));
    }

    string? ReadText(string file)
    {
        // An empty file counts as a missing one.
        if (ConfigFiles.ReadTextFile(file) is { Length: > 0 } text)
            return text;

        // The resource is loaded on first need and then reused; RefreshResourceAsset reads it
        // again.
        if (ResourceAsset == null)
            RefreshResourceAsset();
        return ResourceAsset;
    }

    object? Parse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : VelmorSerializier.JSONDeserialize(text);
        }
        catch (FormatException e)
        {
            Log.Error($"{GetType().Name}: the configuration text cannot be read: {e.Message}");
            return null;
        }
    }

    void MergeTransitions(IDictionary times)
    {
        foreach (DictionaryEntry entry in times)
        {
            if (entry.Value is float or double or int or long)
                Transitions[(string)entry.Key] = Convert.ToSingle(entry.Value, System.Globalization.CultureInfo.InvariantCulture);
            else
                Log.Error($"{GetType().Name}: the transition time of \"{entry.Key}\" is not a number");
        }
    }

    void MergeSet(string name, Dictionary<string, object?> entries)
    {
        foreach (var (key, entry) in entries)
        {
            // An entry such as ["Range", 60] lacks its bounds and is refused whole.
            if (ParamText.Read(entry) is not { } param)
            {
                Log.Error($"{GetType().Name}: \"{key}\" of \"{name}\" cannot be read");
                continue;
            }

            // A new set appears only with its first readable entry. Without a time under
            // "Transitions", Update switches to it at once.
            Params.TryAdd(name, []);
            Params[name][key] = param;
        }
    }
}
