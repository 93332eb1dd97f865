namespace Game.Npc.Waves;

/// <summary>Shows its children, the arena's walls and markers, only while a fight lasts.</summary>
public sealed class Borders : Component
{
    protected override void OnEnable()
    {
        WaveManager.OnBeatingWaveStateChanged += Follow;
        Show(false);
    }

    protected override void OnDisable() => WaveManager.OnBeatingWaveStateChanged -= Follow;

    void Follow(BeatingWaveState state, float time) => Show(state == BeatingWaveState.Process);

    void Show(bool shown)
    {
        foreach (var child in Transform.Children)
            child.Object.Active = shown;
    }
}
