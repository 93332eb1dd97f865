namespace Game.Devtools.Demos;

/// <summary>The demonstration in which the camera, and with it the controls, passes between the characters below it.</summary>
public sealed class MultiplayerDemo : CameraDemo
{
    List<DummyPlayer> players = [];
    bool showPlayers = true;

    protected override string ModesTitle => "Camera modes";

    protected override Modes.Type[] ModeButtons { get; } =
    [
        Modes.Type.ThirdPerson, Modes.Type.Dead, Modes.Type.RPG, Modes.Type.RTS,
        Modes.Type.FPS, Modes.Type.Orbit, Modes.Type.LookAt,
    ];

    public override void SetMode(Modes.Type mode)
    {
        base.SetMode(mode);
        SuitCursorTo(mode);
    }

    public void Select(Transform? player)
    {
        Character = player;
        if (player is not null)
        {
            base.SetMode(Mode);
            return;
        }

        // A follow mode without a target would chase its own look point.
        CameraManager.Instance.SetMode(null);
        CameraManager.Instance.SetCameraTarget(null);
    }

    protected override void OnCreate() => players = GetAllInChildren<DummyPlayer>();

    protected override void DrawMore(GuiColumn menu)
    {
        if (!menu.Section("Switch players", ref showPlayers))
            return;

        foreach (var (index, player) in players.Index())
        {
            if (menu.Button("Select Player " + index, player.Transform == Character))
                Select(player.Transform);
        }

        if (menu.Button("Select None", Character is null))
            Select(null);
    }
}
