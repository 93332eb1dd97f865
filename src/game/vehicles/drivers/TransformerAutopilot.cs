namespace Game.Vehicles.Drivers;

/// <summary>The driver of a robot car: where an officer would get out, the car unfolds into a robot.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    public override void DropPassangers()
    {
        if (Vehicle is not { } car || DriverExit)
            return;

        DriverExit = true;
        Park();
        var pool = PoolManager.Instance;
        var robot = pool.GetFromPool<Transformer>(car.Require<CarTransformer>().NPCRobotPrefab, car.Transform.Position,
            car.Transform.Rotation);
        TrafficManager.Instance.TakeTransformerVehicleSlot();
        pool.AddBeforeReturnEvent(robot, _ =>
        {
            TrafficManager.Instance.FreeTransformerVehicleSlot();
            robot.DeInit();
        });

        robot.Get<BaseNPC>()?.WaterSensor.Reset();
        robot.currentForm = TransformerForm.Car;
        robot.Transform(car.Object, PlayerManager.Instance!.Player);
        pool.ReturnToPool(this);
    }
}
