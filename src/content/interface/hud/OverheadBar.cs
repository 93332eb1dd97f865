namespace Content.Interface.Hud;

/// <summary>The health bar that floats over a hurt character.</summary>
public static class OverheadBar
{
    /// <summary>In metres.</summary>
    static readonly Vector2 Size = new(0.7f, 0.07f);

    static readonly Sprite Plain = Painter.Sprite(4, 4, p => p.Fill(Color.White));

    /// <summary>Adds the bar at a height in metres. Make it the display of the character's health.</summary>
    public static WorldStatBar AddTo(SceneObject character, float height = 2.05f)
    {
        var bar = character.AddChild("HealthBar", new(0, height, 0));
        bar.AddChild("Back").Add(new SpriteVisual { Sprite = Plain, Color = Theme.Track, Size = Size + new Vector2(0.03f) });

        // The front shrinks towards its parent, which stands at the bar's left end.
        var front = bar.AddChild("Front", new(-Size.X / 2, 0, -0.01f));
        front.AddChild("Fill", new(Size.X / 2, 0, 0)).Add(new SpriteVisual { Sprite = Plain, Color = Theme.Danger, Size = Size });
        var text = bar.AddChild("Text", new(0, 0.18f, 0)).Add(new TextVisual { Height = 0.24f });
        return bar.Add(new WorldStatBar { SpriteFrontTrf = front.Transform, TextMesh = text, DoSlowUpdate = true });
    }
}
