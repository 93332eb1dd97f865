/*
 * Builds the credits page from two cards side by side: the notes on the game, and the list of
 * radio music. CreditsManager sits on the radio card and gets the stations, the column to fill and
 * one row template each for stations and tracks. Both templates use BonusInfoPrimitive, which
 * holds an icon and a label.
 */
using Content.Core.Music;
using static Content.Kit.Widgets;

namespace Content.Interface.Shared;

/// <summary>Who and what made the game, and the music of its radio stations.</summary>
public static class CreditsPage
{
    /// <summary>
    /// C# evaluates the chain before the argument of With, so the picture and label are already in
    /// the row when root.Picture and name.Label are read. Moving With ahead of Containing would
    /// break that.
    /// </summary>
    static readonly Template<BonusInfoPrimitive> StationRow = Widget.Template<BonusInfoPrimitive>("StationRow", root =>
        root.AsRow(16).Tall(56).Containing(Image(null, 44, 44), Value("", 19).Bold().Tinted(Theme.Amber).Keep(out var name))
            .With(new BonusInfoPrimitive { m_Icon = root.Picture, m_Label = name.Label }));

    static readonly Template<BonusInfoPrimitive> TrackRow = Widget.Template<BonusInfoPrimitive>("TrackRow", root =>
        root.AsRow(30).Tall(28).Padded(14, 0).Containing(Icon(Icons.Music, 16, Theme.Muted), Value("", 17))
            .With(new BonusInfoPrimitive { m_Icon = root.Picture, m_Label = root.Label }));

    public static Widget Create()
    {
        // The same column is the manager's content and the child of the scrolling view below, so
        // rows added to it appear there.
        var tracks = Column(2);
        var music = new CreditsManager
        {
            m_StationList = Stations.All,
            m_Content = tracks,
            m_StationViewObject = StationRow,
            m_TrackViewObject = TrackRow,
        };
        var about = Card(
            Value("Port Meridian", 30).Bold(),
            Paragraph("Every street, vehicle, face and tune in this city is our own invention, made in code."),
            new Widget("Gap").Tall(8),
            Heading("Typeface"),
            Note("Inter, by The Inter Project Authors, under the SIL Open Font License 1.1."),
            new Widget("Gap").Tall(8),
            Heading("Built with"),
            Lines(".NET, raylib, Jitter Physics 2, Skia, SQLite", 15).Tinted(Theme.Muted));
        // The heading keeps its own height and the list takes the rest of the card, scrolling when
        // the tracks need more.
        var radio = Card(Heading("On the radio"), Scrolling(tracks).Grow()).With(music);
        return Page("CreditsPage", "Credits", Row(16, about.Padded(28).Grow(), radio.Padded(28).Grow()).Level(), width: 1040);
    }
}
