namespace Game.Core.Music;

/// <summary>The radio stations, in the order of the dial.</summary>
public sealed class MusicList : BaseListScriptable<RadioStation>;
