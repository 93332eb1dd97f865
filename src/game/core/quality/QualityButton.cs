namespace Game.Core.Quality;

/// <summary>One of the level buttons of the settings screen.</summary>
public sealed class QualityButton : Component
{
    public bool ApplyNow;
    public QualityLvls QualityLvl;

    /// <summary>Shown while this level is the current one.</summary>
    public SceneObject OnStateObject = null!;

    public void SetQualityLvl()
    {
        QualityManager.ChangeQuality(QualityLvl, ApplyNow);
        QualityManager.CustomQualitySettings = true;
    }

    protected override void OnCreate() => QualityManager.updateQuality += UpdateButtonState;

    protected override void OnEnable() => UpdateButtonState();

    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateButtonState;

    void UpdateButtonState() => OnStateObject.Active = QualityManager.QualityLvl == QualityLvl;
}
