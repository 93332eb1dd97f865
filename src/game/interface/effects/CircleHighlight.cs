namespace Game.Interface.Effects;

/// <summary>Drives a ring that spreads out from a mark again and again.</summary>
public sealed class CircleHighlight : Component
{
    public Visual m_Renderer = null!;

    /// <summary>The ring takes this sprite's colour.</summary>
    public SpriteVisual? m_ControlSpriteRender;

    /// <summary>Rings a real second.</summary>
    public float m_Speed = 1;

    protected override void OnCreate() => m_Renderer.Material = m_Renderer.Material.Copy();

    protected override void OnFrame()
    {
        m_Renderer.Material.SetFloat("_Progress", Calc.Repeat(Time.Real * m_Speed, 1));
        if (m_ControlSpriteRender is not null)
            m_Renderer.Material.SetColor("_Color", m_ControlSpriteRender.Color);
    }
}
