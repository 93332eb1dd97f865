namespace Content.Characters.Humans;

/// <summary>How people carry a gun that is too long to hang from one hand.</summary>
static class GunCarrying
{
    static readonly string[] RightArm = ["upper_arm.R", "forearm.R", "hand.R"];
    static readonly string[] LeftArm = ["upper_arm.L", "forearm.L", "hand.L"];

    /// <summary>Fired from the shoulder, with the left hand under the barrel.</summary>
    public static bool IsLongGun(RangedWeaponType gun) => gun is RangedWeaponType.Shotgun or RangedWeaponType.SemiRiffle
        or RangedWeaponType.AssaultRifle or RangedWeaponType.Launcher or RangedWeaponType.Lasergun;

    /// <summary>Adds layers for the arms alone, so that the trunk still swings with the gait. Aiming goes above them.</summary>
    public static void AddTo(AnimationGraph graph, AnimParam gunType, Func<Animator, bool> armsAreFree)
    {
        Carry([.. RightArm, .. LeftArm], HumanClips.LowReady, IsLongGun);
        Carry(RightArm, HumanClips.Shouldering, gun => gun == RangedWeaponType.RocketLauncher);

        void Carry(string[] bones, AnimationClip clip, Func<RangedWeaponType, bool> suits)
        {
            var layer = graph.AddLayer(bones);
            var free = layer.State("Free");
            layer.FirstThatHolds(GraphState.UsualBlend,
                (layer.State(clip.Name, clip), a => suits((RangedWeaponType)a.GetInt(gunType)) && armsAreFree(a)),
                (free, _ => true));
        }
    }
}
