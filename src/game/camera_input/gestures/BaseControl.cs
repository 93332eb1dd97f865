namespace Game.CameraInput.Gestures;

/// <summary>A touch control that the demonstration presets read by name.</summary>
public abstract class BaseControl
{
    public enum ControlType
    {
        None,
        Stick,
        CameraPanel,
        Button,
        Zoom,
        Rotate,
        Pan,
    }

    /// <summary>The half of the screen in which a touch must start.</summary>
    public enum ControlSide
    {
        Left,
        Right,
        Arbitrary,
    }

    /// <summary>Shares of the screen, from its top left.</summary>
    public Vector2 Position, Size;

    public bool PreserveTextureRatio = true;
    public ControlSide Side = ControlSide.Arbitrary;

    /// <summary>The slots that are switched off while the control is held.</summary>
    public InputGroup DisableInputGroup = InputGroup.None;

    public string InputKey0 = "";
    public string InputKey1 = "";
    public bool HideGUI;
    public int Priority = 1;

    protected int TouchIndex = -1;
    protected int TouchIndexAux = -1;

    public abstract ControlType Type { get; }

    protected Rect Area =>
        new(Position.X * Screen.Width, Position.Y * Screen.Height, Size.X * Screen.Width, Size.Y * Screen.Height);

    public abstract void GameUpdate(SimTouch[] touches);

    public virtual void Draw(SimTouch[] touches)
    {
    }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    public Dictionary<string, object?> SerializeJSON()
    {
        Dictionary<string,
            object?> members = new() { ["Type"] = (int)Type, ["TouchIndex"] = TouchIndex, ["TouchIndexAux"] = TouchIndexAux };
        Describe(new(members, isWriting: true));
        return members;
    }

    public void DeserializeJSON(Dictionary<string, object?> members) => Describe(new(members, isWriting: false));

    protected virtual void Describe(LayoutEntry entry)
    {
        entry.Member("PositionX", ref Position.X);
        entry.Member("PositionY", ref Position.Y);
        entry.Member("SizeX", ref Size.X);
        entry.Member("SizeY", ref Size.Y);
        entry.Member("PreserveTextureRatio", ref PreserveTextureRatio);
        entry.Member("Side", ref Side);
        entry.Member("InputGroup", ref DisableInputGroup);
        entry.Member("InputKey0", ref InputKey0);
        entry.Member("InputKey1", ref InputKey1);
        entry.Member("HideGUI", ref HideGUI);
        entry.Member("Priority", ref Priority);
    }

    protected static Vector2 FromTop(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Draws the picture of that name, or a plain box when there is none.</summary>
    protected static void DrawPicture(Rect area, string name, string label = "")
    {
        if (MobileControls.Instance.Textures.GetValueOrDefault(name) is { } sprite)
            Gui.Texture(area, sprite);
        else
            Gui.Box(area, label);
    }

    protected bool StartedInside(SimTouch touch) => Area.Contains(FromTop(touch.StartPosition));

    /// <summary>Keeps hold of the first touch that starts on the control's side.</summary>
    protected SimTouch? CaptureOnSide(SimTouch[] touches)
    {
        if (TouchIndex >= 0 && touches[TouchIndex].Status == SimTouch.TouchStatus.Invalid)
            TouchIndex = -1;

        for (int i = 0; i < touches.Length && TouchIndex < 0; i++)
        {
            var side = touches[i].StartPosition.X < Screen.Width / 2f ? ControlSide.Left : ControlSide.Right;
            if (touches[i].IsHeld && (Side == side || Side == ControlSide.Arbitrary))
                TouchIndex = i;
        }

        return TouchIndex >= 0 ? touches[TouchIndex] : null;
    }
}
