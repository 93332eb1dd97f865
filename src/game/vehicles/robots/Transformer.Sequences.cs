/*
 * Carries out the change between robot and car as timed routines, which Transform starts once it
 * has found room. Towards the car, the robot is held still, the transformation model plays while a
 * box grows around it, and EnterCar then takes a car from the pool and hangs the robot on it.
 * Towards the robot, LeaveCar comes first, then the animation, and StandAsRobot restores model and
 * physics. The transformating flag stays set throughout and turns away further requests.
 */
namespace Game.Vehicles.Robots;

public sealed partial class Transformer
{
    DrivableVehicle? car;
    float transformationStartTime;

    /// <summary>Leaves the car at once, without any animation.</summary>
    public void ResetToRobotForm()
    {
        LeaveCar(isTransformer: false);
        mainAnimator?.Enabled = true;
        currentForm = TransformerForm.Robot;
        ReturnControl();
    }

    IEnumerable<Wait> TransformToCarCorutine()
    {
        // Must be set before the first wait: Transform reads it straight after starting the
        // routine to choose between the success and the failure sound.
        transformating = true;
        HoldStill();
        if (isPlayer)
        {
            mainController!.useIKLook = false;
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode("Default");
            EffectManager.Instance?.Create<SprintShake>().Stop();
        }
        yield return Wait.Seconds(timeToTPose);

        transformationStartTime = Time.Now;
        // Sized before it is switched on: no time has passed yet, so the box starts from nothing
        // instead of at the size it last had.
        GrowCollider();
        transformationCollider.Object.Active = true;
        // The animation is authored from car to robot, so folding into the car plays it with the
        // opposite sign.
        PlayTransformation(-animationDirection);
        yield return Wait.Seconds(timeToTransformation);

        EndTransformation();
        currentForm = TransformerForm.Car;
        mainController?.ExitAnimEnd();
        EnterCar();
    }

    IEnumerable<Wait> TransformToRobotCorutine(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        // The robot comes out of a car that it did not make itself. Init does nothing if it has
        // already run, and the car is remembered so that LeaveCar can place the robot by it and
        // release it.
        if (existingCar != null)
        {
            Init(TransformerForm.Robot);
            car = existingCar.Require<DrivableVehicle>();
        }

        mainController?.useIKLook = false;
        baseNpc?.CurrentController?.Enabled = false;
        LeaveCar(isTransformer: true);
        PlayTransformation(animationDirection);
        yield return Wait.Seconds(timeToTransformation);

        StandAsRobot();
        mainController?.useIKLook = true;
        ReturnControl();
        if (baseNpc != null && target != null)
            Attack(baseNpc, target);
        transformating = false;
    }

    /// <summary>
    /// The room for the car was found where he stands and the way he faces, so he keeps both until the car is there: walking
    /// on or turning after the view, he would have put it into a wall beside him.
    /// </summary>
    void HoldStill()
    {
        if (isPlayer)
            mainController!.ExitAnimStart();
        // Only the horizontal speed is cleared, so a robot in the air goes on falling.
        rb.Velocity = rb.Velocity with { X = 0, Z = 0 };
    }

    void PlayTransformation(float direction)
    {
        mainAnimator?.Enabled = false;
        // Stays kinematic through the animation and the whole time as a car, until StandAsRobot or
        // a new Init gives the body back to physics.
        rb.IsKinematic = true;
        robotModel.Active = false;
        transformationModel.Active = true;
        transformAnimator.SetFloat(SpeedMultipler, direction);
        transformAnimator.SetBool(Transformating, true);
    }

    void EndTransformation()
    {
        transformAnimator.SetBool(Transformating, false);
        transformationModel.Active = transformationCollider.Object.Active = false;
    }

    void StandAsRobot()
    {
        EndTransformation();
        robotModel.Active = true;
        mainAnimator?.Enabled = true;
        currentForm = TransformerForm.Robot;
        rb.IsKinematic = false;
    }

    void GrowCollider()
    {
        // With the default 3.54 seconds, the box has half its size after 1.77 and its full size
        // from the end on.
        float grown = Calc.Clamp01((Time.Now - transformationStartTime) / timeToTransformation);
        (transformationCollider.Size, transformationCollider.Centre) = (trColSize * grown, trColCenter * grown);
    }

    void EnterCar()
    {
        car = PoolManager.Instance.GetFromPool(carPrefab!, Place.Position + Place.Rotation * carOffset, Place.Rotation);
        var status = car.GetVehicleStatus();

        // One stat for both forms, so that damage taken in either stays in the other.
        status.Health = owner.Health;
        status.Defence.Set(owner.Defence);
        status.Faction = owner.Faction;
        // The robot rides along as a child of the car. EnoughSpaceForRobot also relies on this,
        // taking the parent as the vehicle to measure from.
        Place.SetParent(car.Transform);

        if (isPlayer)
            PlayerInteractionsManager.Instance.InstantEnterVehicle(car, true);
        transformating = false;
        mainController?.ExitAnimStart();
        baseNpc?.CurrentController?.Enabled = false;
    }

    void LeaveCar(bool isTransformer)
    {
        if (isPlayer)
        {
            mainController!.ExitAnimStart();
            Get<DontGoThroughThings>()?.previousPosition = Place.Position;
            PlayerInteractionsManager.Instance.InstantExitVehicle(isTransformer);
        }

        // Must come before the car is released, or the robot would go away with it.
        Place.SetParent(null);
        if (car == null)
            return;

        // Takes off the offset that EnterCar added. Only the car's heading is kept, so the robot
        // stands upright even if the car lies on its side.
        Place.SetPose(car.Transform.Position - Place.Rotation * carOffset, Quaternion.Euler(0, car.Transform.Forward.Heading, 0));
        var status = car.GetVehicleStatus();
        // After EnterCar the car holds the robot's own health object. A new, full one cuts that
        // tie, so whatever later happens to the released car cannot change the robot's health.
        status.Health = new CharacterStat { Max = status.Health.Max, Current = status.Health.Max };
        Fittings.Release(ref car);
    }

    void ReturnControl()
    {
        mainController?.ExitAnimEnd();
        baseNpc?.CurrentController?.Enabled = true;
    }

    static void Attack(BaseNPC robot, HitEntity target)
    {
        robot.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var fighter = (SmartHumanoidController)controller;
        fighter.AddTarget(target, false);
        fighter.InitBackToDummyLogic();
    }
}
