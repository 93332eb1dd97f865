/*
 * Checks the exported quest file against the story in code, and the rules that the story's links
 * have to keep. QwestMaker.Rebuild turns Storyline.Roots into text, which must equal the file; the
 * link tests read quests back from that same file. Numbering, broken links and offer prices are
 * tested on small examples instead.
 */
using Content.Quests.Story;

namespace Game.Tests.Quests;

public sealed class QuestDataTests
{
    /// <summary>
    /// The export ends the file with a newline that Rebuild does not give, so it is trimmed before
    /// comparing.
    /// </summary>
    static readonly string Exported = TextResources.Load(QwestMaker.FileName)!.TrimEnd();

    /// <summary>
    /// Each call reads the text anew, so tests do not share quest objects.
    /// </summary>
    static List<Qwest> Read() => VelmorSerializier.JSONDeserialize<List<Qwest>>(Exported)!;

    [Fact]
    public void TheQuestFileIsUpToDate() =>
        Assert.True(Exported == QwestMaker.Rebuild(Storyline.Roots()), "The story has changed. Run ./test.sh export-quests");

    [Fact]
    public void ReadingTheFileRebuildsSharedLinks()
    {
        var quests = Read();

        foreach (var qwest in quests)
        {
            Assert.All(qwest.QwestTree, child => Assert.True(child.ParentQwest == qwest && quests.Contains(child)));
            var links = qwest.TasksList.SelectMany(task =>
                new[] { task.NextTask, task.PrevTask, (task as CounterTask)?.ReturnTask });
            // OfType drops the links that are null, so only those that are set must lead to a task
            // of the same quest.
            Assert.All(links.OfType<BaseTask>(), linked => Assert.Contains(linked, qwest.TasksList));
        }
    }

    [Fact]
    public void TheStoryUsesEveryKindOfTaskAndGivesEachSetbackSomewhereToGo()
    {
        var quests = Read();
        var tasks = quests.SelectMany(qwest => qwest.TasksList).ToList();
        // Found by reflection, so a new concrete task type fails this test until the story uses
        // it.
        var kinds = typeof(BaseTask).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseTask)) && !type.IsAbstract);

        Assert.Empty(kinds.Except(tasks.Select(task => task.GetType())));
        Assert.All(tasks.Where(task => task is DriveToPointTask or CollectItemsTask), task => Assert.NotNull(task.PrevTask));
        Assert.Distinct(quests.Select(qwest => qwest.AnaltyicsIdentificator));
        // The first task is where a quest starts. Any later one must be some other task's
        // NextTask, or nothing would lead to it.
        Assert.All(quests, qwest =>
            Assert.All(qwest.TasksList.Skip(1), task => Assert.Contains(qwest.TasksList, other => other.NextTask == task)));
    }

    [Fact]
    public void NewQuestsTakeTheNextNumbersAndABrokenLinkIsRefused()
    {
        // "Old" keeps its 0 and the others take 1 and 2 in order, parent before children, which
        // gives 1, 0, 2.
        QwestNode[] nodes = [new("New") { Children = [new("Old") { AnaltyicsIdentificator = 0 }, new("Newer")] }];
        Assert.Equal([1, 0, 2], QwestMaker.Build(nodes).Select(qwest => qwest.AnaltyicsIdentificator));

        var broken = new QwestNode("Broken") { Tasks = [new("First", new BaseTask(), NextTask: "Nowhere")] };
        Assert.Throws<InvalidOperationException>(broken.ToPo);
    }

    /// <summary>
    /// 4 gems halve to 2 and cost 1000 for a car, so 500 a gem. For a weapon 3 and 5 gems both give
    /// 4000, which fits 1.5 and 2.5 each rounding to the even 2, at 2000 a gem.
    /// </summary>
    [Theory]
    [InlineData(2500, false, true, 1250)]
    [InlineData(4, true, true, 1000)]
    [InlineData(3, true, false, 4000)]
    [InlineData(5, true, false, 4000)]
    public void AnOfferHalvesThePriceAndTurnsGemsIntoMoney(int shopPrice, bool inGems, bool isCar, int expected)
    {
        var offer = new BuyItemReward { rewardIsACarNotAWeapon = isCar };

        offer.ChangeBuyItemRewardPrice(shopPrice, inGems, discount: 0.5f);

        Assert.Equal(expected, offer.price);
    }
}
