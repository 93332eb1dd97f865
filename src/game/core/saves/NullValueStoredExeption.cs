namespace Game.Core.Saves;

/// <summary>A key of the save store holds no usable value.</summary>
public sealed class NullValueStoredExeption : Exception;
