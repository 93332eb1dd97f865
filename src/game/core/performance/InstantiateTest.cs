/*
 * Makes randomly picked objects at randomly picked points, and keeps only the newest in the scene.
 * Init sets the pace, OnPhysicsStep calls CreateOne in batches, and EndTesting reports once enough
 * attempts were made. IsEnd, set by that report, stops further steps until Init clears it.
 */
namespace Game.Core.Performance;

/// <summary>Puts load on the machine by making objects. It scores 0 when all goes well.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    const float FailurePenalty = 10;

    public Template[] InstantiateObjects = [];
    public Transform[] InstantiatePoints = [];
    public float MaxObjectOnScene;
    public float InstantiateObjectsCount;

    readonly Queue<SceneObject> ObjectsInScene = [];
    float timer;
    int perStep;
    int count;

    public override void Init()
    {
        IsEnd = false;
        count = 0;
        timer = DetectingTime / InstantiateObjectsCount;
        // When the interval is shorter than a physics step, several objects share one step: 500
        // objects in 5 seconds are 0.01 s apart, so a step of 0.02 s makes 2.
        perStep = timer < Time.Step ? (int)(Time.Step / timer) : 1;
    }

    public override void EndTesting()
    {
        CallEndTestingEvent(Result, this);
        Log.Info($"{Name} {Result}");
    }

    protected override void OnPhysicsStep()
    {
        if (IsEnd)
            return;

        for (int i = 0; timer <= 0 && i < perStep; i++)
            CreateOne();
        timer -= Time.Step;
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    void CreateOne()
    {
        try
        {
            var point = Rng.Pick(InstantiatePoints);
            var copy = Rng.Pick(InstantiateObjects).Instantiate(point.Position, point.Rotation);
            copy.Name = $"{count}";
            ObjectsInScene.Enqueue(copy);
        }
        catch (Exception)
        {
            Result -= FailurePenalty;
        }

        // A failure counts too, or a machine that can make nothing would never finish.
        count++;
        // The oldest copy is at the head of the queue, so with a limit of 20 the 21st copy
        // destroys the first.
        if (ObjectsInScene.Count > MaxObjectOnScene)
            ObjectsInScene.Dequeue().Destroy();
    }
}
