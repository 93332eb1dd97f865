namespace Game.City.Traffic;

// Getting out of what the lane rules cannot: a post against the bumper, or two cars that wait for each other in a crossing.
public sealed partial class TrafficDriver
{
    /// <summary>Slower than this, in m/s, the car is standing.</summary>
    const float StandingSpeed = 0.4f;

    /// <summary>Seconds of pushing in vain after which the car backs off.</summary>
    const float WedgedTime = 2.5f;
    const float BackingTime = 2.2f;
    const float BackingSpeed = 2;

    /// <summary>
    /// Seconds for which a car that has backed off then stands, so that the one it was locked with in a crossing goes
    /// through first: driving on at once, it would meet it again at the same spot, and the two would rock for ever.
    /// </summary>
    const float YieldTime = 3;

    /// <summary>Seconds of standing, well over a red light, after which a car that nobody sees is taken away.</summary>
    const float GiveUpTime = 45;

    /// <summary>Nearer to the viewer than this, in metres, a car would be missed even from behind.</summary>
    const float GiveUpDistance = 30;

    TrafficDriver? blocker;
    float standingTime;
    float wedgedTime;
    float backingLeft;

    bool IsBacking => backingLeft > 0;

    bool IsYielding => backingLeft <= 0 && backingLeft > -YieldTime;

    /// <summary>Whether following who waits for whom leads back to this car.</summary>
    bool IsInDeadlock
    {
        get
        {
            const int LongestRing = 4;
            var ahead = blocker;
            for (int i = 0; i < LongestRing && ahead is { roadBlocked: true } && ahead != this; i++)
                ahead = ahead.blocker;
            return ahead == this;
        }
    }

    void ForgetJams()
    {
        ForgetPassing();
        blocker = null;
        standingTime = wedgedTime = 0;
        backingLeft = -YieldTime;
    }

    bool HasGivenUp()
    {
        if (standingTime < GiveUpTime)
            return false;

        var (viewer, roof) = (SectorManager.Instance.DynamicWorldCenter, drivableVehicle.Transform.Position + Vector3.Up * 1.5f);
        return Vector3.Distance(viewer, roof) > GiveUpDistance
            && (!IsOnScreen || Casts.Line(viewer, roof, LayerMask.Of(Layers.ComplexStaticObject), triggers: false));
    }

    /// <summary>A car on its roof, or on top of another, will not drive again.</summary>
    void WaitForGround()
    {
        standingTime += Time.Delta;
        if (HasGivenUp())
            DestroyVehicle();
    }

    void WatchForJams()
    {
        var isStanding = MathF.Abs(speed) < StandingSpeed;
        standingTime = isStanding ? standingTime + Time.Delta : 0;
        wedgedTime = isStanding && !IsYielding && (!roadBlocked || IsInDeadlock) ? wedgedTime + Time.Delta : 0;
        backingLeft -= Time.Delta;
        WatchForUnmanned(isStanding);
        if (wedgedTime < WedgedTime || blocker is { IsBacking: true })
            return;

        wedgedTime = 0;
        backingLeft = BackingTime;
    }
}
