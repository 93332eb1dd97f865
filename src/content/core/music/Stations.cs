/*
 * Holds the radio's stations in one static list, built on first use, which also makes Neon Drive's
 * tracks. Every scene that reads All gets the same MusicList, so state kept in it outlasts a
 * scene.
 */
namespace Content.Core.Music;

/// <summary>The radio stations. They keep their place in a track for the whole run.</summary>
public static class Stations
{
    public static MusicList All { get; } = new()
    {
        m_Details =
        [
            Station("Neon Drive", Icons.Bolt, Color.Hex(0xFF5FA8), Color.Hex(0x4B2FA8), NeonDriveSongs.Tracks),
            Station("Dockside Rock", Icons.Anchor, Color.Hex(0xF2683C), Color.Hex(0x6E1F24), DocksideRockSongs.Tracks),
            Station("Radio Isla", Icons.Cocktail, Color.Hex(0xF2C94C), Color.Hex(0x169C8C), IslaSongs.Tracks),
        ],
    };

    /// <summary>
    /// The smaller disc covers the larger one, so top shows as a rim 9 pixels wide (63 - 54) and
    /// bottom fills the middle.
    /// </summary>
    static RadioStation Station(string name, Sprite emblem, Color top, Color bottom, SoundClip[] tracks) => new()
    {
        Name = name,
        AudioClips = tracks,
        LogoSprite = Painter.Sprite(128, 128, logo => logo
            .Circle(new(64), 63, top)
            .Circle(new(64), 54, bottom)
            .Icon(emblem, new(28, 28, 72, 72), Palette.OffWhite)),
    };
}
