/*
 * Two inspector buttons pass straight to the PlayerManager singleton: one switches to the template
 * held in NewPlayerPref, the other calls its reset.
 */
namespace Game.Devtools.Aids;

/// <summary>Swaps the player for another character, and back.</summary>
public sealed class PlayerSwitchTest : Component
{
    public Template NewPlayerPref = null!;

    [InspectorButton(nameof(StartTest))] public bool testStart;
    [InspectorButton(nameof(StopTest))] public bool testStop;

    public void StartTest() => PlayerManager.Instance.SwitchPlayer(NewPlayerPref);

    public void StopTest() => PlayerManager.Instance.ResetPlayer();
}
