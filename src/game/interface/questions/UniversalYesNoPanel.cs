namespace Game.Interface.Questions;

/// <summary>The one question box of a scene.</summary>
public sealed class UniversalYesNoPanel : YesNoPanelBase
{
    public static UniversalYesNoPanel Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
