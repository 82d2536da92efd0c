/*
 * Checks a money counter that runs towards its target and the particle helper that feeds it. Both
 * tests take their counter from AddCashPill, start a change, run the host until the animation
 * should be over, and compare the label's text with the expected sum.
 */
namespace Palvane.Game.Tests;

public class TallyTests
{
    [Fact]
    public void Counting_ends_on_its_target_and_never_goes_below_zero() =>
        Sandbox.Run(host =>
        {
            CurrencyCounter pill = AddCashPill(host);
            TallyCounter counter = pill.Counter;
            Label label = counter.RequireComponent<Label>();

            counter.SetTally(234f);
            // Adding nothing must not disturb the count: 234 + 0 + 1000 gives the 1,234 read
            // below.
            counter.AddAmountToTally(0);
            counter.AddAmountToTally(1000);
            Assert.True(counter.animating);
            host.RunFor(0.6f);
            Assert.Equal(("1,234", false), (label.Text, counter.animating));

            // Takes effect without running the host: 1234 - 1231 leaves 3.
            counter.DeductTallyWithoutAnimation(1231f);
            Assert.Equal("3", label.Text);

            // 3 - 5 would be -2, so the count has to stop at 0.
            counter.DeductTally(5f);
            host.RunFor(1f);
            Assert.Equal(("0", false), (label.Text, counter.animating));
        });

    /// <summary>
    /// With no notes at all both callbacks must still come, and the tally stays at 0; ten notes add
    /// one each.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_reward_is_reported_once_before_the_end_however_many_notes_arrive(int notes) =>
        Sandbox.Run(host =>
        {
            CurrencyCounter pill = AddCashPill(host);
            var helper = TallyParticleHelper.Build(pill.Transform.Parent!, pill);
            List<string> calls = [];

            helper.SetTips(0);
            helper.EmitParticles(notes);
            helper.AttractParticles(() => calls.Add("end"), () => calls.Add("reward"), addToTally: true);
            host.RunFor(2f);

            // Comparing the whole list pins the order and shows that neither callback ran twice.
            Assert.Equal(["reward", "end"], calls);
            Assert.Equal($"{notes}", helper.Counter.RequireComponent<Label>().Text);
            Assert.Equal(0, helper.ParticleSystem.ParticleCount);
        });

    private static CurrencyCounter AddCashPill(HeadlessHost host)
    {
        CurrencyCounter pill = CurrencyCounter.Build(Playthrough.StartExperienced(host).Screens.Canvas);

        // Otherwise every sales cycle writes the player's cash over the tally.
        pill.Enabled = false;
        return pill;
    }
}
