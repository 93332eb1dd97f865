namespace Game.Characters.Ragdolls;

// The blend from the pose in which the body came to rest into the get-up clip.
public sealed partial class RagdollWakeUper
{
    /// <summary>Seconds in which the clip's first pose is lined up with the body.</summary>
    const float getUpTransTime = 0.05f;

    // Metres round the lying hips, and the directions, in which a body without room to stand where it lies looks for some.
    const float RoomStep = 0.1f, RoomReach = 1.5f;
    const int RoomDirections = 12;

    static readonly LayerMask Walls = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    public static readonly AnimParam GetUpFromBack = new("GetUpFromBack");
    public static readonly AnimParam GetUpFromChest = new("GetUpFromChest");

    public float BlendTime = 0.5f;

    /// <summary>What the body can stand up on.</summary>
    public LayerMask RayLayerMask;

    // Seconds that each clip still plays after the blend.
    public float WakeUpFromChestAnimLength;
    public float WakeUpFromBackAnimationLength;

    readonly List<BodyPart> bodyParts = [];
    float rdEndTime;
    float currentReplaceTime;
    Vector3 rdHipPosition;
    Quaternion rdHipRotation;

    /// <summary>Heading from the feet to the head.</summary>
    float rdHeading;

    protected override void OnAfterFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim)
            return;
        float elapsed = Time.Now - rdEndTime;
        if (elapsed <= getUpTransTime)
            LineUpWithBody();

        float weight = Calc.Clamp01(1 - (elapsed - getUpTransTime) / BlendTime);
        hips.SetPose(Calc.Lerp(hips.Position, rdHipPosition, weight), Calc.Slerp(hips.Rotation, rdHipRotation, weight));
        foreach (var part in bodyParts)
        {
            if (part.Transform != hips)
                part.Transform.LocalRotation = Calc.Slerp(part.Transform.LocalRotation, part.StoredRotation, weight);
        }

        if (weight > 0)
            return;
        anim.SetBool(GetUpFromBack, false);
        anim.SetBool(GetUpFromChest, false);
        CurrentState = RagdollState.Animated;
        StartRoutine(HandOver());
    }

    void CollectBones(Transform bone)
    {
        if (bone.Object.Tag == Tags.Untweakable || bone == Transform)
            return;
        bodyParts.Add(new(bone));
        for (int i = 0; i < bone.ChildCount; i++)
            CollectBones(bone.Child(i));
    }

    void BeginGettingUp()
    {
        rdEndTime = knockdownTime = Time.Now;
        CurrentState = RagdollState.BlendToAnim;
        rdStatus.SetSimulated(false);
        foreach (var part in bodyParts)
            part.StoredRotation = part.Transform.LocalRotation;
        (rdHipPosition, rdHipRotation) = (hips.Position, hips.Rotation);
        rdHeading = HeadingFrom(Skeleton.LeftToe, Skeleton.RightToe);

        bool onBack = hips.Forward.Y > 0;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.Enabled = true;
        anim.Rebind();
        anim.SetBool(onBack ? GetUpFromBack : GetUpFromChest, true);
    }

    void LineUpWithBody()
    {
        rootTransform.EulerAngles = new(0, rootTransform.EulerAngles.Y, 0);
        rootTransform.Rotate(new(0, rdHeading - HeadingFrom(Skeleton.LeftFoot, Skeleton.RightFoot), 0));

        var place = OnTheGround((rootTransform.Position + rdHipPosition - hips.Position) with { Y = rdHipPosition.Y });
        rootTransform.Position = StandingRoom.ToRiseAt(place) ? place : RoomNear(place) ?? place;
    }

    Vector3 OnTheGround(Vector3 place)
    {
        if (Casts.Ray(place + Vector3.Up, Vector3.Down, out var ground, float.MaxValue, RayLayerMask, triggers: false))
            place.Y = ground.Point.Y;
        return place;
    }

    /// <summary>
    /// Where the clip would stand him up may be inside the wall that he lies against, or in a car: he rises instead on the
    /// spot nearest to that, round his hips, that has room for him and that his hips can reach without passing a wall.
    /// </summary>
    Vector3? RoomNear(Vector3 place)
    {
        Vector3? best = null;
        float nearest = float.MaxValue;
        for (float reach = RoomStep; reach <= RoomReach; reach += RoomStep)
        {
            for (int i = 0; i < RoomDirections; i++)
            {
                var spot = rdHipPosition + Quaternion.Euler(0, i * 360f / RoomDirections, 0) * Vector3.Forward * reach;
                float distance = Vector3.Distance(spot.Flat, place.Flat);
                if (distance >= nearest || Casts.Line(rdHipPosition, spot, Walls, triggers: false))
                    continue;
                var feet = OnTheGround(spot);
                if (StandingRoom.ToRiseAt(feet))
                    (best, nearest) = (feet, distance);
            }
        }
        return best;
    }

    float HeadingFrom(string leftBone, string rightBone)
    {
        var feet = (hips.FindDeep(leftBone)!.Position + hips.FindDeep(rightBone)!.Position) / 2;
        return (hips.FindDeep(Skeleton.Head)!.Position - feet).Heading;
    }

    IEnumerable<Wait> HandOver()
    {
        yield return Wait.Seconds(currentReplaceTime);
        DeInitRagdoll(mainObjectDead: false);
    }

    sealed class BodyPart(Transform transform)
    {
        public Transform Transform => transform;

        /// <summary>Relative to the parent bone.</summary>
        public Quaternion StoredRotation { get; set; }
    }
}
