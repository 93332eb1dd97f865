using State = Game.Quests.Bosses.AIGraph.State;

namespace Content.Quests.Bosses;

/// <summary>How each boss fights. Weapons are named by their place in its rack.</summary>
static class BossMinds
{
    const int Slam = 0, Rocket = 1, Volley = 2;

    /// <summary>Shared with the tracker on the player.</summary>
    public static readonly SelectPlayerTransformDecision KnowsPlayer = new();

    /// <summary>A rocket kills a beginner outright, so it is fired only from where there is time to run.</summary>
    static readonly RangeDecision TooCloseToDodge = new(14);

    /// <summary>
    /// Runs the player down and slams the deck; sends a rocket after those who keep away, and a volley once it is hurt.
    /// </summary>
    public static AIGraph Brawler()
    {
        var wake = new State("Wake");
        var glare = new State("Glare", new RotateToChaserAction(TurnSpeed: 2));
        var chase = new State("Chase", new ChaseAction());
        var slam = new State("Slam", new AttackAction(Slam, StopMove: true, RotateToTarget: false));
        var choose = new State("Choose");
        var rocket = new State("Rocket", new AttackAction(Rocket, StopMove: true, RotateToTarget: true));
        var volley = new State("Volley", new AttackAction(Volley, StopMove: true, RotateToTarget: true));
        var gloat = new State("Gloat", new WalkToPoint(0));

        wake.When(KnowsPlayer, glare);
        glare.When(After(5), chase);
        chase.When(new ActiveStateDecision(), null, otherwise: gloat).When(new RangeDecision(4.5f), slam).When(After(4), choose);
        slam.When(After(2.1f), chase);
        choose.When(new HealthLowerThanDecision(0.4f), volley).When(TooCloseToDodge, chase, otherwise: rocket);
        rocket.When(After(1.5f), chase);
        volley.When(After(4), chase);
        gloat.When(new ActiveStateDecision(), chase);
        return new AIGraph { m_StartState = wake };
    }

    /// <summary>Patrols until it sees or feels the player, then shells them and scuttles on to its next post.</summary>
    public static AIGraph Gunner()
    {
        var wake = new State("Wake");
        var wait = new State("Wait");
        var patrol = new State("Patrol", new PatrolAction());
        var scan = new State("Scan");
        var choose = new State("Choose");
        var slam = new State("Slam", new AttackAction(Slam, StopMove: true, RotateToTarget: true));
        var rocket = new State("Rocket", new AttackAction(Rocket, StopMove: true, RotateToTarget: true));
        var volley = new State("Volley", new AttackAction(Volley, StopMove: true, RotateToTarget: true));
        var shell = new State("Shell");
        var scuttle = new State("Scuttle", new PatrolAction());

        wake.When(KnowsPlayer, wait);
        wait.When(After(4.5f), patrol);
        patrol.When(new LookDecision(LayerMask.Of(Layers.Character)), choose).When(new OnHitDecision(), scan)
            .When(After(3), scan);
        scan.When(new ScanDecision(), choose);
        choose.When(new RangeDecision(6), slam).When(TooCloseToDodge, volley)
            .When(new FullHealthDecision(), shell, otherwise: rocket);
        shell.When(new HealthLowerThanDecision(0.3f), rocket, otherwise: volley);
        slam.When(After(1.9f), scuttle);
        rocket.When(After(1.4f), scuttle);
        volley.When(After(4), scuttle);
        scuttle.When(After(2.5f), patrol);
        return new AIGraph { m_StartState = wake };
    }

    static TimeOverStateDesition After(float seconds) => new(seconds);
}
