namespace Playtests.Characters;

/// <summary>Pictures of the hero from beside him, where the game's own camera never stands.</summary>
static class Portraits
{
    public static void CloseUp(this Playtest game, string name) => game.ShotFrom(name, new(1.2f, 0.5f, 2.4f));

    /// <summary>Plays on while saving numbered pictures from the hero's left.</summary>
    public static void SideStrip(this Playtest game, string name, float seconds, int pictures = 8, Vector3? from = null)
    {
        for (int i = 1; i <= pictures; i++)
        {
            game.ShotFrom($"{name}-{i}", from ?? new(-3.6f, 0.3f, 0));
            game.Wait(seconds / pictures);
        }
    }

    static void ShotFrom(this Playtest game, string name, Vector3 offset)
    {
        var view = CameraManager.Instance.KelvoCamera.Transform;
        var (position, rotation) = (view.Position, view.Rotation);
        var subject = (game.Hero.GetRagdollHips() ?? game.Hero.GetHips()).Position;
        view.Position = subject + Quaternion.Euler(0, game.Hero.Transform.Forward.Heading, 0) * offset;
        view.LookAt(subject);
        game.Shot(name);
        view.SetPose(position, rotation);
    }
}
