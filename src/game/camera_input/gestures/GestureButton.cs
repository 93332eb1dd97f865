/*
 * Turns touches that start inside its area into a held state and a one-update event. GameUpdate
 * first follows the touch it already holds, then looks for new ones, and MobileControls reads the
 * outcome through IsPressed and State. Pressing also switches the DisableInputGroup slots off, and
 * letting go or toggling off switches them on again.
 */
using static Game.CameraInput.Gestures.SimTouch;

namespace Game.CameraInput.Gestures;

/// <summary>A touch button.</summary>
public sealed class GestureButton : BaseControl
{
    /// <summary>Squared pixels of slide that cancel a press.</summary>
    const float SlideTolerance = 10;

    public enum ButtonState
    {
        Pressed,
        Begin,
        End,
        None,
    }

    public bool Toggle;

    /// <summary>A long press still ends as a click.</summary>
    public bool HoldDrag;

    public bool InvalidateOnDrag;

    /// <summary>Seconds after which a press is a long one.</summary>
    public float HoldTimeout = 0.3f;

    public string TextureDefault = "";
    public string TexturePressed = "";

    /// <summary>
    /// For a toggle this outlives the touch, so it can be true while TouchIndex is -1.
    /// </summary>
    bool pressed;

    public override ControlType Type => ControlType.Button;

    public ButtonState State { get; private set; } = ButtonState.None;

    public bool IsPressed() => pressed;

    public void Press()
    {
        // A plain button is set to pressed each time; a toggle flips, so its second tap turns it
        // off and enables the input group again.
        pressed = !Toggle || !pressed;
        State = ButtonState.Begin;
        InputManager.Instance.EnableInputGroup(DisableInputGroup, !pressed);
    }

    public void Reset()
    {
        pressed = false;
        InputManager.Instance.EnableInputGroup(DisableInputGroup, true);
    }

    public override void GameUpdate(SimTouch[] touches)
    {
        // Begin and End must be seen for one update only, so the state is cleared before the
        // touches are examined.
        State = ButtonState.None;
        if (TouchIndex >= 0)
            Follow(touches[TouchIndex]);

        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].Status != TouchStatus.Start || !StartedInside(touches[i]))
                continue;

            // This runs after Follow, so a new touch replaces the held one and its Begin overrides
            // an End from the same update.
            TouchIndex = i;
            Press();
        }
    }

    public override void Draw(SimTouch[] touches) => DrawPicture(Area, pressed ? TexturePressed : TextureDefault, InputKey0);

    protected override void Describe(LayoutEntry entry)
    {
        base.Describe(entry);
        entry.Member("Toggle", ref Toggle);
        entry.Member("HoldDrag", ref HoldDrag);
        entry.Member("HoldTimeout", ref HoldTimeout);
        entry.Member("InvalidateOnDrag", ref InvalidateOnDrag);
        entry.Member("TextureDefault", ref TextureDefault);
        entry.Member("TexturePressed", ref TexturePressed);
    }

    void Follow(SimTouch touch)
    {
        // Both sides are squared: a slide of 3 pixels gives 9 and keeps the press, one of 4 gives
        // 16 and cancels it.
        bool slidOff = InvalidateOnDrag && Vector2.DistanceSquared(touch.Position, touch.StartPosition) > SlideTolerance;
        if (touch.IsHeld && !slidOff)
        {
            State = ButtonState.Pressed;
            return;
        }

        TouchIndex = -1;
        // With the default timeout, a release after 0.2 seconds reports End, but one after 0.5
        // seconds does so only with HoldDrag.
        if (!slidOff && (HoldDrag || touch.PressTime <= HoldTimeout))
            State = ButtonState.End;
        // A normal release leaves a toggle as Press set it, while sliding off always turns it off.
        if (slidOff || !Toggle)
            Reset();
    }
}
