namespace Game.Interface.Widgets;

/// <summary>A notice that stays for one second of game time, in any scene.</summary>
public sealed class IOSControl : Component
{
    public static IOSControl instance = null!;

    public Label textNoti = null!;

    public void ShowMessage(string text)
    {
        textNoti.Text = text;
        textNoti.Object.Active = true;
        CancelDelayed();
        After(1, () => textNoti.Object.Active = false);
    }

    protected override void OnCreate() => this.KeepFirst(ref instance);
}
