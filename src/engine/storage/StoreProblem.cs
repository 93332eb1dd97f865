namespace Engine.Storage;

/// <summary>Something that went wrong with the save file.</summary>
public enum StoreProblem
{
    /// <summary>The file could not be read. It was kept under another name and the store started empty.</summary>
    Damaged,

    /// <summary>The file was there but held nothing, as after a crash or a full disk before its first write.</summary>
    Empty,

    /// <summary>Changes are held in memory only; what was saved earlier is untouched.</summary>
    Unwritable,

    /// <summary>Another copy of the game owns the file. This one starts from what is saved and writes nothing.</summary>
    InUse,
}
