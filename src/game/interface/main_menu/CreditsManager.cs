/*
 * Fills m_Content when the component is enabled and empties it when it is disabled. Init adds one
 * heading for each station that has tracks and then a row for each track, all as siblings, so a
 * station's tracks follow its heading.
 */
namespace Game.Interface.MainMenu;

/// <summary>Lists the radio stations and their tracks while the credits are shown.</summary>
public sealed class CreditsManager : Component
{
    public MusicList m_StationList = null!;
    public Transform m_Content = null!;
    public Template<BonusInfoPrimitive> m_StationViewObject = null!;
    public Template<BonusInfoPrimitive> m_TrackViewObject = null!;

    public void Init()
    {
        // Init is public and can run again while the list is filled; clearing first keeps the rows
        // from doubling.
        m_Content.DestroyChildrens();
        foreach (var station in m_StationList.m_Details.Where(station => station.AudioClips.Length > 0))
        {
            var heading = m_StationViewObject.Instantiate(m_Content);
            heading.SetIcon(station.LogoSprite);
            heading.SetLabel(station.Name.ToUpperInvariant());
            foreach (var clip in station.AudioClips)
                m_TrackViewObject.Instantiate(m_Content).SetLabel(clip.Name);
        }
    }

    protected override void OnEnable() => Init();

    protected override void OnDisable() => m_Content.DestroyChildrens();
}
