namespace Game.Devtools.DemoActors;

/// <summary>Where monsters come from. With a trigger on it, the hero's first step inside lets the horde out.</summary>
public sealed class ZombieSpawner : Component
{
    const int HordeSize = 10;

    /// <summary>Metres over which a horde is spread, since bodies in one spot would fling each other apart.</summary>
    const float HordeRadius = 3.5f;

    public Template ZombieTemplate = null!;
    public Template WormTemplate = null!;

    bool hellSpawned;

    public void SpawnZombie() => ZombieTemplate.Instantiate(Transform.Position, Transform.Rotation);

    public void SpawnWorm() => WormTemplate.Instantiate(Transform.Position, Transform.Rotation);

    public void SpawnHell()
    {
        for (int i = 0; i < HordeSize; i++)
        {
            var outward = Quaternion.Euler(0, 360f * i / HordeSize, 0) * Vector3.Forward * HordeRadius;
            ZombieTemplate.Instantiate(Transform.Position + outward, Transform.Rotation);
            WormTemplate.Instantiate(Transform.Position + outward * 0.6f, Transform.Rotation);
        }
    }

    public void SpawnHellOnce()
    {
        if (hellSpawned)
            return;

        hellSpawned = true;
        SpawnHell();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            SpawnHellOnce();
    }
}
