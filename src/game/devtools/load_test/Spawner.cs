namespace Game.Devtools.LoadTest;

/// <summary>Fills the scene with copies of a template, and switches some of them on or off in every frame.</summary>
public sealed class Spawner : Component
{
    const int FlipsPerFrame = 100;

    public int count = 10_000;
    public Template m_Template = null!;

    public List<SceneObject> m_Objects { get; } = [];

    protected override void OnStart()
    {
        for (int i = 0; i < count; i++)
            m_Objects.Add(m_Template.Instantiate());
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < FlipsPerFrame && m_Objects.Count > 0; i++)
        {
            var copy = Rng.Pick(m_Objects);
            copy.Active = !copy.Active;
        }
    }
}
