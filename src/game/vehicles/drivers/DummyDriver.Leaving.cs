/*
 * Turns the seated dummy driver into a full person from the pool, either step by step through the
 * door (GetOut) or at once as a ragdoll (DropRagdoll). Both need driverOnVehicle, which TakePerson
 * clears, and both end in Finish, which returns the dummy itself to the pool. While somebody
 * climbs out, the leaving field marks them as held by the vehicle; LetGo ends that, whether the
 * climb is over, the person goes back to the pool or the vehicle goes away.
 */
namespace Game.Vehicles.Drivers;

public sealed partial class DummyDriver
{
    const float CorpseFallAnimationLength = 1.7f;
    const float DropForce = 20000;

    /// <summary>Metres from a floating body's feet to the surface.</summary>
    const float FloatingDepth = 1.6f;

    /// <summary>The person who is climbing out, and is still held by the vehicle.</summary>
    BaseNPC? leaving;

    /// <summary>The driver leaves through the door: pulled out by force, of their own will, or as a corpse.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (HaveDriver && driverOnVehicle)
            StartRoutine(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    /// <summary>The driver is thrown out at once.</summary>
    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater = false, float waterHight = 0)
    {
        if (initedDriverModel is not { } model || !driverOnVehicle)
            return;

        var npc = TakePerson();
        var status = InitedStatusNPC!;
        // The person takes over the bones of the seated skeleton before the ragdoll replaces them,
        // so the fall starts from the sitting pose.
        CopyTransformRecurse(Model.Skeleton?.Find(Skeleton.Metarig), npc.RootModel.Transform.Find(Skeleton.Metarig));
        npc.Transform.SetPose(model.Transform.Position, model.Transform.Rotation);
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        Provoke(npc, disturber);
        if (disturber is { Faction: Faction.Player } && canWakeUp)
            FactionsManager.Instance.PlayerAttackHuman(DriverStatus);
        else if (disturber is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();

        (status.IsInWater, status.LastWaterHeight) = (isOnWater, waterHight - FloatingDepth);
        Fall(status, canWakeUp);
        status.GetRagdollHips()?.Get<Body>()?.AddForce(direction * DropForce);
        Finish();
    }

    IEnumerable<Wait> GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (localDrivableVehicle.CurrentDriver == null)
            localDrivableVehicle.ResetDriver();
        var npc = TakePerson();
        var status = InitedStatusNPC!;
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var smart = (SmartHumanoidController)controller;
        smart.InitBackToDummyLogic();
        smart.AnimationController.StartInCar(localDrivableVehicle.GetVehicleType(), force, DriverDead);
        Hold(npc);
        yield return Wait.EndOfFrame;

        smart.WeaponController.HideWeapon();
        // Force outranks death here: a corpse pulled out by force starts from point 2, not 4. The
        // wait below ranks them the other way, so that corpse still gets 1.7 seconds.
        var spot = localDrivableVehicle.VehiclePoints.EnterFromPositions[force ? 2 : DriverDead ? 4 : 0];
        npc.Transform.SetPose(spot.Position, spot.Rotation);
        PutModelAway();
        float climbing = force ? Model.forceGetOutAnimationLength : getOutAnimationLength;
        yield return Wait.Seconds(DriverDead ? CorpseFallAnimationLength : climbing);

        // During the wait the person may have gone back to the pool or been abandoned with the
        // vehicle. They are then left alone, but the crime and Finish still follow.
        if (leaving == npc)
        {
            smart.WeaponController.ShowWeapon();
            LetGo();
            StandOrFall(npc, smart, isReplaceOnRagdoll);
            // The push is repeated over four physics steps, and only for a living person who was
            // turned into a ragdoll.
            for (int step = 0; step < 4 && isReplaceOnRagdoll && !DriverDead; step++)
            {
                yield return Wait.PhysicsStep;
                ThrowBackwards(status.GetRagdollHips());
            }

            if (!DriverDead)
                Provoke(npc, disturber);
        }

        if (force && disturber is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();
        Finish();
    }

    BaseNPC TakePerson()
    {
        driverOnVehicle = false;
        var npc = Pool.GetFromPool<BaseNPC>(DriverNPC, Transform.Position, Transform.Rotation);
        npc.WaterSensor.Reset();
        InitedStatusNPC = (HumanoidStatusNPC)npc.StatusNpc;
        // Wounds taken in the seat carry over to the person who gets out.
        if (seatedBody != null)
            InitedStatusNPC.Health.Current = seatedBody.Health.Current;
        // A corpse takes no pedestrian slot. A living person holds one until they return to the
        // pool, so taking and freeing must stay paired.
        if (DriverDead)
            return npc;

        TrafficManager.Instance.TakePedestrianSlot(npc);
        Pool.AddBeforeReturnEvent(npc, _ => TrafficManager.Instance.FreePedestrianSlot());
        return npc;
    }

    /// <summary>
    /// Ties the person to the dummy's parent, so that they move along with the vehicle while they
    /// climb out.
    /// </summary>
    void Hold(BaseNPC npc)
    {
        leaving = npc;
        npc.Transform.SetParent(Transform.Parent);
        SetHeld(npc, true);

        // Somebody shot in the doorway goes back to the pool before they are out.
        Pool.AddBeforeReturnEvent(npc, _ =>
        {
            // Somebody who got out normally returns to the pool much later, when leaving is null
            // or names another person; that one must not be let go.
            if (leaving == npc)
                LetGo();
        });
    }

    /// <summary>
    /// Needs somebody in leaving. The field is cleared before the person is freed.
    /// </summary>
    void LetGo()
    {
        var npc = leaving!;
        leaving = null;
        npc.Transform.SetParent(null);
        SetHeld(npc, false);
    }

    /// <summary>
    /// A held person passes through things, ignores forces and has no working controller, so only
    /// the vehicle moves them. Letting go reverses all three.
    /// </summary>
    static void SetHeld(BaseNPC npc, bool held)
    {
        foreach (var collider in npc.SpecificNpcLinks.ModelColliders)
            collider.IsTrigger = held;
        npc.NPCRigidbody.IsKinematic = held;
        npc.CurrentController?.Object.Active = !held;
    }

    /// <summary>
    /// The vehicle is going away with somebody still in its door. Knocked out of it, he is out already, and gets up where he
    /// lies.
    /// </summary>
    void AbandonLeaving()
    {
        if (leaving is not { } npc)
            return;

        // Comes before the return to the pool, so that the callback from Hold finds leaving empty
        // and does not let go twice. GetOut sees the same and skips its remaining steps for this
        // person.
        LetGo();
        if (npc.StatusNpc is not HumanoidStatusNPC status || status.GetRagdollHips() is null)
            Pool.ReturnToPool(npc);
    }

    void StandOrFall(BaseNPC npc, SmartHumanoidController smart, bool isReplaceOnRagdoll)
    {
        if (DriverDead)
        {
            Fall(InitedStatusNPC!, canWakeUp: false);
            return;
        }

        // The living become pedestrians. Without a ragdoll they keep only their heading, so a
        // tilted vehicle does not leave them leaning.
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        smart.InitBackToDummyLogic();
        if (isReplaceOnRagdoll)
            Fall(InitedStatusNPC!, canWakeUp: true);
        else
            npc.Transform.EulerAngles = new(0, npc.Transform.EulerAngles.Y, 0);
    }

    /// <summary>Somebody who will not get up lies hidden behind their corpse, and is cleared away with it.</summary>
    static void Fall(HumanoidStatusNPC person, bool canWakeUp)
    {
        person.ReplaceOnRagdoll(canWakeUp, out var ragdoll);
        if (canWakeUp)
            return;

        // Either of the two may go back first. If the person does, the flag stops the corpse from
        // returning them a second time.
        bool isBack = false;
        Pool.AddBeforeReturnEvent(person, _ => isBack = true);
        Pool.AddBeforeReturnEvent(ragdoll, _ =>
        {
            if (!isBack)
                Pool.ReturnToPool(person);
        });
    }

    void ThrowBackwards(Transform? hips)
    {
        // The hips get 1400 backwards and 0.05 * 1400 = 70 upwards; the spine gets another 2000
        // backwards. Without a ragdoll nothing happens.
        hips?.Object.GetInChildren<Body>(includeInactive: true)?.AddForce((Transform.Up * 0.05f - Transform.Forward) * 1400);
        hips?.Find("spine")?.Object.GetInChildren<Body>(includeInactive: true)?.AddForce(Transform.Forward * -2000);
    }

    static void Provoke(BaseNPC npc, HitEntity? disturber)
    {
        if (disturber == null)
            return;

        npc.StatusNpc.OnStatusAlarm(disturber);
        npc.Provoke(disturber);
    }

    void Finish()
    {
        // Cleared before the call, so each subscriber is told once and one added during the call
        // is not wiped.
        var notice = DummyExitEvent;
        DummyExitEvent = null;
        notice?.Invoke();
        if (localDrivableVehicle.controller == null)
            localDrivableVehicle.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        Pool.ReturnToPool(this);
    }
}
