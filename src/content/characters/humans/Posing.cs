namespace Content.Characters.Humans;

/// <summary>
/// Poses the human rig in a person's own terms, in degrees and metres. Positive pitch bows forward and positive yaw turns right.
/// Place the trunk first: <c>Foot</c> and <c>Hand</c> reach from where it is to a point of the model's space.
/// </summary>
public static class Posing
{
    /// <summary>Every bone at rest, so that a clip built on it holds the whole body.</summary>
    public static readonly Pose Upright =
        HumanRig.Joints.Aggregate(Pose.Rest, (pose, joint) => pose.With(joint.Name, BonePose.Rest));

    public static float Sign(this Side side) => side == Side.Left ? -1 : 1;

    extension(Pose pose)
    {
        /// <summary>Moves the hips from their standing place.</summary>
        public Pose Shift(float x = 0, float y = 0, float z = 0) => pose.Move("hips", new(x, y, z));

        public Pose Hips(float pitch = 0, float yaw = 0, float roll = 0) => pose.Turn("hips", pitch, yaw, roll);

        /// <summary>Bends the back, sharing the angles between its two bones.</summary>
        public Pose Torso(float pitch = 0, float yaw = 0, float roll = 0) =>
            pose.Turn("spine", pitch / 2, yaw / 2, roll / 2).Turn("chest", pitch / 2, yaw / 2, roll / 2);

        public Pose Head(float pitch = 0, float yaw = 0, float roll = 0) => pose.Turn("head", pitch, yaw, roll);

        /// <summary>Turns the head to look straight ahead, however the trunk stands.</summary>
        public Pose EyesFront(float pitch = 0) =>
            pose.Turn("head", pose.Locate("chest").Rotation.Inverted * Quaternion.Euler(pitch, 0, 0));

        /// <summary>Raises an arm forwards and outwards. Positive twist turns the bent forearm outwards.</summary>
        public Pose Arm(Side side, float forward, float outward = 8, float elbow = 10, float twist = 0) => pose
            .Turn(HumanRig.Named("upper_arm", side),
                Quaternion.Euler(-forward, 0, outward * side.Sign()) * Quaternion.Euler(0, twist * side.Sign(), 0))
            .Turn(HumanRig.Named("forearm", side), -elbow)
            .Turn(HumanRig.Named("hand", side));

        public Pose Arms(float forward, float outward = 8, float elbow = 10, float twist = 0) =>
            pose.Arm(Side.Left, forward, outward, elbow, twist).Arm(Side.Right, forward, outward, elbow, twist);

        /// <summary>Raises a leg forwards. Positive ankle points the toes.</summary>
        public Pose Leg(Side side, float forward, float knee = 0, float ankle = 0, float outward = 3) => pose
            .Turn(HumanRig.Named("thigh", side), -forward, 0, outward * side.Sign())
            .Turn(HumanRig.Named("shin", side), knee)
            .Turn(HumanRig.Named("foot", side), ankle)
            .Turn(HumanRig.Named("toe", side));

        public Pose Legs(float forward, float knee = 0, float ankle = 0, float outward = 3) =>
            pose.Leg(Side.Left, forward, knee, ankle, outward).Leg(Side.Right, forward, knee, ankle, outward);

        /// <summary>Stands a foot on a point. Positive pitch lifts the heel; the knee follows the foot's yaw.</summary>
        public Pose Foot(Side side, Vector3 sole, float pitch = 0, float yaw = 0)
        {
            var ankle = sole + Vector3.Up * (HumanRig.Rest("foot.L").Y + 0.13f * Calc.Sin(Math.Max(pitch, 0)));
            var knee = Quaternion.Euler(-20, yaw, 0) * Vector3.Forward;
            return pose.Reach(side, "thigh", "shin", "foot", ankle, knee, knee, Quaternion.Euler(pitch, yaw, 0))
                .Turn(HumanRig.Named("toe", side), sole.Y < 0.03f ? -Math.Max(pitch, 0) : 0);
        }

        /// <summary>Plants both feet, the left one ahead by <paramref name="stagger"/>.</summary>
        public Pose Feet(float apart = 0.26f, float stagger = 0) =>
            pose.Foot(Side.Left, new(-apart / 2, 0, stagger / 2), yaw: -8)
                .Foot(Side.Right, new(apart / 2, 0, -stagger / 2), yaw: 8 + stagger * 50);

        /// <summary>Puts a palm on a point, with what it holds turned by the Euler angles <paramref name="grip"/>.</summary>
        public Pose Hand(Side side, Vector3 palm, Vector3 grip = default, Vector3? elbow = null)
        {
            var rotation = Quaternion.Euler(grip) * HumanRig.GripRotation.Inverted;
            var bend = elbow ?? new(0.55f * side.Sign(), -1, -0.35f);
            return pose.Reach(side, "upper_arm", "forearm", "hand", palm - rotation * HumanRig.GripOffset, bend, -bend, rotation);
        }

        /// <summary>Both palms, the left at the mirror image of the right.</summary>
        public Pose Hands(Vector3 rightPalm, Vector3 grip = default) =>
            pose.Hand(Side.Right, rightPalm, grip)
                .Hand(Side.Left, rightPalm with { X = -rightPalm.X }, new(grip.X, -grip.Y, -grip.Z));

        /// <summary>Lifts any hand or foot that blending between two poses has pushed into the floor.</summary>
        public Pose AboveFloor() => pose.LiftFoot(Side.Left).LiftFoot(Side.Right).LiftHand(Side.Left).LiftHand(Side.Right);

        /// <summary>Where a bone is in the model's space.</summary>
        public (Vector3 Position, Quaternion Rotation) Locate(string bone)
        {
            var (position, rotation) = HumanRig.ParentOf(bone) is { } parent
                ? pose.Locate(parent)
                : (Vector3.Zero, Quaternion.Identity);
            return (position + rotation * (HumanRig.LocalRest(bone) + pose[bone].Offset), rotation * pose[bone].Rotation);
        }

        Pose LiftFoot(Side side) =>
            pose.Lift(side, "thigh", "shin", "foot", HumanRig.Rest("foot.L").Y - 0.005f, bendsForward: true);

        Pose LiftHand(Side side) => pose.Lift(side, "upper_arm", "forearm", "hand", lowest: 0.04f, bendsForward: false);

        Pose Lift(Side side, string upper, string lower, string end, float lowest, bool bendsForward)
        {
            var (position, rotation) = pose.Locate(HumanRig.Named(end, side));
            var front = (pose.Locate(HumanRig.Named(upper, side)).Rotation * Vector3.Forward)
                + (pose.Locate(HumanRig.Named(lower, side)).Rotation * Vector3.Forward);
            return position.Y >= lowest
                ? pose
                : pose.Reach(side, upper, lower, end, position with { Y = lowest }, bendsForward
                    ? front
                    : -front, front, rotation);
        }

        Pose Reach(Side side, string upper, string lower, string end, Vector3 goal, Vector3 bend, Vector3 front,
            Quaternion endRotation)
        {
            (upper, lower, end) = (HumanRig.Named(upper, side), HumanRig.Named(lower, side), HumanRig.Named(end, side));
            var root = pose.Locate(upper).Position;
            var joint = TwoBoneIk.JointPosition(root, goal, HumanRig.LocalRest(lower).Length(),
                HumanRig.LocalRest(end).Length(), bend);

            // Both bones share one hinge axis, so that the joint bends as a knee or an elbow does.
            var hinge = Vector3.Cross(root - goal, front).Normalized;
            Quaternion Hanging(Vector3 up) => Quaternion.Look(Vector3.Cross(hinge, up), up);
            var (upperRotation, lowerRotation) = (Hanging(root - joint), Hanging(joint - goal));

            return pose.Turn(upper, pose.Locate(HumanRig.ParentOf(upper)!).Rotation.Inverted * upperRotation)
                .Turn(lower, upperRotation.Inverted * lowerRotation)
                .Turn(end, lowerRotation.Inverted * endRotation);
        }
    }
}
