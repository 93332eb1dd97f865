/*
 * Poses figures straight from clips, without the game's city or a living hero, to check meshes and
 * motions. Show builds a fresh scene with a floor, a camera and one row of figures, and takes the
 * picture; ShowStrip feeds it one clip at evenly spaced moments. The numeric checks don't use that
 * scene: they read triangle counts from the meshes and joint positions from the poses.
 */
using Content.Characters.Humans;

namespace Playtests.Characters;

/// <summary>People and their motions on an empty floor.</summary>
static class FigureScenarios
{
    /// <summary>
    /// With 8 frames the phases run from 0 to 7/8; the end of the clip, phase 1, is not drawn.
    /// </summary>
    const int StripFrames = 8;

    [Scenario("characters")]
    static void EveryOutfitFitsItsTriangleBudget(Playtest game)
    {
        Outfit[] cast = [Outfits.Courier, Outfits.Officer, Outfits.Soldier, Outfits.StreetGang, Outfits.Farmhand, Outfits.Mobster,
            Outfits.Syndicate, Outfits.Boss, Outfits.Robot];
        Outfit[] crowd = [.. Enumerable.Range(0, 9).Select(Outfits.Civilian)];

        Show(game, "cast", cast.Select(outfit => (outfit, HumanClips.Standing, 165f)), spacing: 0.75f);
        Show(game, "crowd", crowd.Select(outfit => (outfit, HumanClips.Standing, 165f)), spacing: 0.75f);
        // The same outfit three times, turned to three angles.
        Show(game, "hero", new[] { 170f, 90, 10 }.Select(yaw => (Outfits.Courier, HumanClips.Standing, yaw)), spacing: 1.2f);

        Assert.All(cast.Concat(crowd), outfit =>
        {
            Assert.InRange(People.BodyMesh(outfit).TriangleCount, 800, 3400);
            Assert.InRange(People.BodyMesh(outfit, fine: false).TriangleCount, 100, 1100);
        });
    }

    [Scenario("characters")]
    static void PlantedFeetDoNotSlide(Playtest game)
    {
        foreach (var gait in new[] { HumanClips.Walk, HumanClips.Run, HumanClips.Sprint, HumanClips.CrouchWalk })
        {
            ShowStrip(game, gait);
            // Poses are made on the spot, so the ground covered up to that phase is added. In a
            // cycle of 1 s at 2 m/s, the body gains 0.24 m between phases 0.04 and 0.16, and a
            // planted foot must move back by as much in the pose.
            Vector3 Ankle(float phase) => gait.PoseAt(phase).Locate("foot.L").Position + gait.RootVelocity * gait.Length * phase;
            Assert.InRange(Vector3.Distance(Ankle(0.04f).Flat, Ankle(0.16f).Flat), 0, 0.03f);
        }
    }

    [Scenario("characters")]
    static void ActionsKeepTheBodyAboveTheFloor(Playtest game)
    {
        AnimationClip[] actions =
        [
            HumanClips.SuperKick, HumanClips.Smash, HumanClips.HeroLanding, HumanClips.GetUpFromBack, HumanClips.GetUpFromChest,
            HumanClips.RopeDrag, HumanClips.ClimbMedium, HumanClips.Swim, HumanClips.Dance,
            .. Enum.GetValues<MeleeAttackState>().Where(strike => strike >= 0).Select(strike => HumanClips.Strike(strike, 1)),
        ];
        // Only the first pose of these is drawn, and they are left out of the floor check below.
        AnimationClip[] held =
        [
            HumanClips.JumpRise, HumanClips.Fall, HumanClips.Glide, HumanClips.FlyFast, HumanClips.RopeHang,
            HumanClips.Aim(RangedWeaponType.Pistol), HumanClips.Aim(RangedWeaponType.AssaultRifle),
            HumanClips.Aim(RangedWeaponType.Minigun),
        ];

        Show(game, "poses", held.Select(clip => (Outfits.Courier, clip.PoseAt(0), 100f)), spacing: 1.5f);
        foreach (var action in actions)
        {
            ShowStrip(game, action);
            // Steps 0 to 20 divided by 20 sample the clip every 0.05 of its length, both ends
            // included.
            var joints = Enumerable.Range(0, 21)
                .SelectMany(step => HumanRig.Joints.Select(joint => action.PoseAt(step / 20f).Locate(joint.Name)));
            Assert.True(joints.Min(joint => joint.Position.Y) > -0.2f, $"{action.Name} goes through the floor");
        }
    }

    static void ShowStrip(Playtest game, AnimationClip clip) =>
        Show(game, $"clip-{clip.Name}", Enumerable.Range(0, StripFrames)
            .Select(i => (Outfits.Courier, clip.PoseAt((float)i / StripFrames), 100f)), spacing: 1.5f);

    static void Show(Playtest game, string shot, IEnumerable<(Outfit Outfit, Pose Pose, float Yaw)> figures, float spacing)
    {
        var row = figures.ToList();
        game.Load(scene =>
        {
            // The box is 2 m thick and centred 1 m down, so its top lies at height 0, where the
            // figures stand.
            var floor = MeshBuilder.Make("Floor", mesh => mesh.Paint(Palette.Sand).Box(Vector3.Down, new(200, 2, 200)));
            scene.Add("Floor").Add(new MeshVisual { Mesh = floor });
            // The camera backs away as the row grows: nine figures 0.75 m apart put it about 7.8 m
            // off.
            var eye = scene.Add("Camera", new(0, 1.7f, -row.Count * spacing * 1.15f), new(4, 0, 0));
            eye.Tag = Camera.MainTag;
            eye.Add(new Camera { FieldOfView = 30 });
            for (int i = 0; i < row.Count; i++)
            {
                // Centres the row on the camera: nine figures 0.75 m apart stand from -3 to 3 m.
                var figure = scene.Add("Figure", new((i - (row.Count - 1) / 2f) * spacing, 0, 0), new(0, row[i].Yaw, 0));
                row[i].Pose.ApplyTo(People.Build(figure, row[i].Outfit).Metarig);
            }
        });
        game.Shot(shot);
    }
}
