/*
 * Adds enemy buttons below the shared mode and effect menus. Each click picks a spawner at random
 * and has it bring in a zombie, a worm or a horde.
 */
namespace Game.Devtools.Demos;

/// <summary>The demonstration with a gun and things to shoot.</summary>
public sealed class DemoMain : CameraDemo
{
    public ZombieSpawner[] Spawners = [];

    bool showEnemies = true;

    protected override string ModesTitle => "Game modes";

    protected override Modes.Type[] ModeButtons { get; } =
        [Modes.Type.ThirdPerson, Modes.Type.RPG, Modes.Type.RTS, Modes.Type.Orbit, Modes.Type.LookAt];

    protected override void DrawMore(GuiColumn menu)
    {
        DrawEffects(menu);
        if (!menu.Section("Enemies", ref showEnemies))
            return;

        if (menu.Button("Zombie"))
            Rng.Pick(Spawners).SpawnZombie();
        if (menu.Button("Worm"))
            Rng.Pick(Spawners).SpawnWorm();
        // Unlike SpawnHellOnce, this can be repeated, and it leaves the trigger's single horde
        // unspent.
        if (menu.Button("SpawnHell"))
            Rng.Pick(Spawners).SpawnHell();
    }
}
