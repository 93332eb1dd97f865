namespace Game.Tests.Characters;

public sealed class DamageTests : IDisposable
{
    public void Dispose() => Stage.Clear();

    [Theory]
    [InlineData(DamageType.Bullet, 0, 20)]
    [InlineData(DamageType.Bullet, 0.2f, 28)]
    [InlineData(DamageType.Bullet, 0.7f, 40)]
    [InlineData(DamageType.Energy, 0, 0)]
    [InlineData(DamageType.Explosion, 0, 40)]
    public void DefenceRemovesItsShareLessThePiercing(DamageType type, float piercing, float taken)
    {
        var target = Target(new(new(DamageType.Bullet, 0.5f), new(DamageType.Energy, 1)));
        float reported = -1;
        target.DamageEvent += (damage, _) => reported = damage;

        target.OnHit(type, null, 40, Vector3.Zero, Vector3.Zero, piercing);

        Assert.Equal(100 - taken, target.Health.Current, 3);
        Assert.Equal(taken, reported, 3);
    }

    [Fact]
    public void ADeathHappensOnceALife()
    {
        var target = Target(new());
        int deaths = 0;
        target.DiedEvent += () => deaths++;

        target.Die();
        target.OnDieEventCaller();
        Assert.True(EntityManager.Instance.EntityWasKilled(target));

        target.Initialization();
        Assert.False(EntityManager.Instance.EntityWasKilled(target));
        target.Die();
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void ADeathPassedOnKeepsItsCauseAndKillsThroughDefence()
    {
        var target = Target(new Defence(new Defence.DefencePrimitive(DamageType.Water, 0.9f)));
        var dealer = new SceneObject("Dealer").Add(new HitEntity());
        List<(DamageType, HitEntity?)> landed = [];
        void Note(HitEntity hit, DamageType kind, HitEntity? owner, float _)
        {
            if (hit == target)
                landed.Add((kind, owner));
        }

        HitEntity.HitLanded += Note;
        try
        {
            target.Die(dealer, DamageType.Water);
        }
        finally
        {
            HitEntity.HitLanded -= Note;
        }

        Assert.True(target.Dead);
        Assert.Equal([(DamageType.Water, (HitEntity?)dealer)], landed);
        Assert.Equal(DamageType.Water, target.LastDamageType);

        // The next ordinary hit is met by its defence again.
        target.Initialization();
        target.OnHit(DamageType.Water, null, 50, Vector3.Zero, Vector3.Zero);
        Assert.Equal(95, target.Health.Current, 3);
    }

    [Fact]
    public void StackedDefencesCanPassOne()
    {
        var vest = new Defence(new Defence.DefencePrimitive(DamageType.Bullet, 0.7f));

        Assert.Equal(1.4f, (vest + vest).GetValue(DamageType.Bullet), 4);
        Assert.Equal(1, (vest * 3).GetValue(DamageType.Bullet));
    }

    [Fact]
    public void RegenerationFillsTheBarToTheEnd()
    {
        var bar = new SceneObject("Bar").Add(new RecordingBar());
        var stat = new CharacterStat { RegenPerSecond = 5, StatDisplay = bar };
        stat.Setup(97.55f, 100);

        for (int step = 0; step < 30; step++)
            stat.DoFixedUpdate();

        Assert.Equal(100, stat.Current);
        Assert.Equal(100, bar.Drawn);
    }

    [Fact]
    public void InvulnerabilityHoldsNestAndNeverGoBelowNone()
    {
        var human = new Human { RDCollInvul = false };
        human.RDCollInvul = true;
        human.RDCollInvul = true;

        human.RDCollInvul = false;
        Assert.True(human.RDCollInvul);
        human.RDCollInvul = false;
        Assert.False(human.RDCollInvul);
    }

    static HitEntity Target(Defence defence)
    {
        var target = new SceneObject("Target").Add(new HitEntity { Defence = defence });
        target.Initialization();
        return target;
    }

    sealed class RecordingBar : CharacterStatDisplay
    {
        public float Drawn;

        public override void UpdateDisplayValue() => Drawn = current;
    }
}
