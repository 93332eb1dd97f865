namespace Game.Quests.Bosses;

/// <summary>A rocket that flies on a curve to where the player stood when it was fired.</summary>
public sealed class RocketShot() : ShotWeapon(lifeTime: 15)
{
    /// <summary>Metres from its goal at which it goes off.</summary>
    const float ArrivalDistance = 0.5f;

    public float m_Damage = 300;

    /// <summary>Metres a second.</summary>
    public float m_FlySpeed = 15;

    /// <summary>Metres.</summary>
    public float m_ExplosionRadius = 5, m_DetectionRadius = 1;

    public DamageType dmgType;
    public SceneObject m_Explotion = null!, m_Model = null!;

    /// <summary>Lies on the ground at the goal during the flight, so that the player can get out of the way.</summary>
    public SceneObject? Warning;

    /// <summary>World offsets from the straight line, over the flight from 0 to 1.</summary>
    public Curve m_Xoffset = new(), m_Yoffset = new(), m_Zoffset = new();

    Vector3 endPosition, currentPosition;
    float distance;
    bool active;

    protected override void Fire(float damageMul, BossManager manager)
    {
        m_Damage *= damageMul;
        (currentPosition, endPosition) = (Transform.Position, PlayerPosition);
        distance = Vector3.Distance(currentPosition, endPosition);
        active = true;
        if (distance < ArrivalDistance)
            Explode();
        else
            MoveTo(currentPosition);
    }

    protected override void OnPhysicsStep()
    {
        if (!active)
            return;

        currentPosition = Calc.MoveTowards(currentPosition, endPosition, m_FlySpeed * Time.Delta);
        var left = Vector3.Distance(currentPosition, endPosition);
        var progress = 1 - left / distance;
        MoveTo(currentPosition + new Vector3(m_Xoffset.Evaluate(progress), m_Yoffset.Evaluate(progress),
            m_Zoffset.Evaluate(progress)));
        if (left < ArrivalDistance || Vector3.Distance(PlayerPosition, Transform.Position) < m_DetectionRadius)
            Explode();
    }

    void MoveTo(Vector3 position)
    {
        Transform.LookAt(position == Transform.Position ? endPosition : position);
        Transform.Position = position;
        Warning?.Transform.SetPose(endPosition, Quaternion.Identity);
    }

    void Explode()
    {
        active = m_Model.Active = false;
        Warning?.Active = false;
        m_Explotion.Active = true;
        HurtPlayerWithin(m_ExplosionRadius, dmgType, m_Damage);
    }
}
