namespace Game.CameraInput.TouchWidgets;

/// <summary>Lets a key or a named button click the canvas button beside it, while that is shown.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";
    public Key Key;
    public bool WhilePaused;

    // One press clicks one button, even when that click shows another with the same key.
    static (Key Key, int Frame) lastPress;

    bool IsKeyPressed => Keyboard.WasPressed(Key) && (WhilePaused || Time.Scale > 0) && lastPress != (Key, Time.FrameCount);

    protected override void OnFrame()
    {
        bool byKey = IsKeyPressed;
        bool pressed = byKey || InputButtonName.Length > 0 && Controls.GetButtonDown(InputButtonName);
        if (!pressed || Get<Button>() is not { Interactable: true } button)
            return;

        lastPress = (Key, Time.FrameCount);
        button.Click();

        // Space that closes a conversation must not also jump once the game runs on.
        if (byKey)
            Keyboard.Claim(Key);
    }
}
