using Game.Tests.Core;

namespace Game.Tests.Economy;

/// <summary>The wheel of fortune's spin, paid for by a full-screen ad that is switched off so that it spins at once.</summary>
public sealed class WheelTests : CoreFixture
{
    /// <summary>
    /// The speed loses 1 % a frame and the prize is drawn in the frame that takes it to 300 or below:
    /// 303 x 0.99 = 299.97 at once; 1000 x 0.99^119 = 302.4 but x 0.99^120 = 299.4; 1199 x 0.99^137 = 302.6, x 0.99^138 = 299.6.
    /// </summary>
    [Theory]
    [InlineData(303, 1)]
    [InlineData(1000, 120)]
    [InlineData(1199, 138)]
    public void ThePrizeIsDrawnInTheFrameThatSlowsTheWheelTo300(float start, int frames)
    {
        Add(new RemoteConfigControl { fullads_enable = 0 });
        Add(new AdsManager());
        var wheel = Add(new SpinManager
        {
            Wheel = new SceneObject("Wheel"),
            BtnSpinMore = new SceneObject("SpinMore"),
            rewardPanel = new SceneObject("Prize").Add(new RewardPanel()),
        });
        GameLoop.RunFrame(Time.Step);

        wheel.BtnAdsSpinClicked();
        Assert.InRange(wheel.speed, 1000, 1199);
        wheel.speed = start;
        int run = 0;
        while (!Logged.Contains("Prepare Finish") && run < 200)
        {
            GameLoop.RunFrame(Time.Step);
            run++;
        }

        Assert.Equal((frames, frames), (run, Logged.Count(line => line == "Spinning")));
        Assert.False(wheel.canClick);
    }
}
