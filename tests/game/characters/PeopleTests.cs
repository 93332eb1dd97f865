using Content.Characters.Humans;

namespace Game.Tests.Characters;

public sealed class PeopleTests
{
    [Fact]
    public void EachFartherBodyIsCheaperAndStillFollowsEveryBone()
    {
        var rig = People.Build(new SceneObject("Model"), Outfits.Officer);
        var bodies = rig.Model.GetAllInChildren<SkinnedVisual>().Select(skin => skin.Mesh!).ToArray();

        Assert.Equal(3, bodies.Length);
        for (int level = 1; level < bodies.Length; level++)
            Assert.True(bodies[level].TriangleCount < bodies[level - 1].TriangleCount, $"level {level} is no cheaper");
        Assert.All(bodies, body =>
        {
            Assert.Equal(body.Positions.Length, body.Weights.Length);
            Assert.Equal(HumanRig.Joints.Length, body.BindPoses.Length);
        });
    }
}
