namespace Playtests.Runner;

// Finding quests, walking into them and clicking through what they say.
public sealed partial class Playtest
{
    public GameEventManager Quests => GameEventManager.Instance;

    public Qwest Quest(string name) => Quests.AllQwests.Single(qwest => qwest.Name == name);

    /// <summary>Starts in the city with everything done that leads up to a quest, then walks into it and hears it out.</summary>
    public Qwest StartInQuest(string name)
    {
        var done = new Dictionary<string, bool>();
        var written = QwestMaker.Build(Content.Quests.Story.Storyline.Roots()).Single(qwest => qwest.Name == name);
        for (var earlier = written.ParentQwest; earlier is not null; earlier = earlier.ParentQwest)
            done[earlier.Name] = true;
        QwestProfile.QwestStatus = done;
        StartInCity();
        return EnterQuest(name);
    }

    public Qwest EnterQuest(string name)
    {
        var qwest = Quest(name);
        StepInto(qwest.StartPosition, () => Quests.ActiveQwests.Contains(qwest));
        HearOut();
        return qwest;
    }

    /// <summary>Puts the hero down a few steps south of a point and holds W until something comes of it.</summary>
    public void StepInto(Vector3 point, Func<bool> effect)
    {
        PlaceHero(point + new Vector3(0, 0.1f, -4.5f));
        Hold(Key.W);
        Until(effect, seconds: 4);
        Release(Key.W);
        Frames(2);
    }

    /// <summary>Steps into the point of the quest's current task.</summary>
    public void ReachTarget(Qwest qwest)
    {
        var task = qwest.GetCurrentTask();
        StepInto(qwest.GetQwestTarget()!.Position, () => qwest.GetCurrentTask() != task || !Quests.ActiveQwests.Contains(qwest));
        HearOut();
    }

    /// <summary>
    /// From now on, notes every person or vehicle of the kind that turns up where the camera shows it within 60 m, as the
    /// soak's watch does: they should come into view, not appear in it.
    /// </summary>
    public List<string> PopsInView<T>(Func<T, bool> isOfKind) where T : Component
    {
        var popped = new List<string>();
        var present = Stage.FindAll<T>().Where(isOfKind).ToHashSet();
        FramePlayed += () =>
        {
            var now = Stage.FindAll<T>().Where(isOfKind).ToHashSet();
            foreach (var thing in now.Except(present))
            {
                var at = thing.Transform.Position;
                if (Soak.Watches.Sight.Shows(at, 60))
                    popped.Add($"{thing.Object.Name} at {at:F0}, {Vector3.Distance(at, HeroPosition):F0} m from the hero");
            }

            present = now;
        };
        return popped;
    }

    public void HearOut()
    {
        for (var presses = 0; presses < 40 && DialogManager.IsTalking; presses++)
            Press(Key.Enter);
        Assert.False(DialogManager.IsTalking);
    }

    /// <summary>Hears the last words out and closes the window with the reward.</summary>
    public void TakeReward(Qwest qwest)
    {
        HearOut();
        Expect("Quest complete");
        Assert.DoesNotContain(qwest, Quests.ActiveQwests);
        Click("Continue");
        Assert.False(GameplayUtils.OnPause);
    }
}
