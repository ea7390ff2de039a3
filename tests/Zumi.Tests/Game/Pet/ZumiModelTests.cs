/*
 * Checks the pet's animation graph by driving its Animator as the game would, with a trigger for
 * the activity and controlNumber for the pose. The constructor builds the model and loads it as a
 * scene, which needs the host that the field initialiser has already created. Play enters an
 * activity, and the tests then wait for state names.
 */
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Animations;

namespace Zumi.Tests.Game.Pet;

public sealed class ZumiModelTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Animator animator;

    public ZumiModelTests()
    {
        var zumi = ZumiModel.Build();
        animator = zumi.Get<Animator>();
        Stage.LoadNow("Pet", () => zumi);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The sequences skip numbers and step back, as from 8 to 7, so a pose must be reachable
    /// without passing through its neighbours in order.
    /// </summary>
    [Theory]
    [InlineData("hungry", new[] { 1, 2, 3, 4, 6, 8, 7 })]
    [InlineData("bath", new[] { 1, 3, 4, 7, 8 })]
    [InlineData("customization", new[] { 0, 1, 2, 3, 4 })]
    public void WithinAnActivityTheNumberAlonePicksThePose(string trigger, int[] numbers)
    {
        Play(trigger, numbers[0]);
        foreach (var number in numbers)
        {
            animator.SetInt("controlNumber", number);
            host.Until(() => animator.State.Name.EndsWith($"_0{number}"), withinSeconds: 3);
        }

        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The next number is set before the second wait, so Hungry_02_Enter must follow Hungry_03
    /// whether the number changes to 1 or 7 or stays at 3.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void ABiteReachesBothAwaitedStatesWhateverNumberFollows(int next)
    {
        Play("hungry", 1);
        animator.SetInt("controlNumber", 3);
        host.Finish(animator.WaitAnimationStateToStart("Hungry_03"));
        animator.SetInt("controlNumber", next);
        host.Finish(animator.WaitAnimationStateToStart("Hungry_02_Enter"));
    }

    [Fact]
    public void APokeLastsWhileTheTouchDoes()
    {
        // The touch is set before the trigger, so the poke finds it already held when it begins.
        animator.SetBool("isTouching", true);
        Play("interaction", 2);
        host.Seconds(5);
        Assert.Contains("interaction", animator.State.ClipName, StringComparison.OrdinalIgnoreCase);

        animator.SetBool("isTouching", false);
        host.Finish(animator.WaitAnimationStateToStart("Interaction_Exit"));
    }

    [Fact]
    public void IdlingAllocatesNothing()
    {
        // The first ten seconds let one-time allocations happen before the count begins.
        host.Seconds(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Seconds(10);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private void Play(string trigger, int controlNumber)
    {
        // The number goes in before the trigger, so that the activity is entered with the wanted
        // pose already chosen.
        animator.SetInt("controlNumber", controlNumber);
        animator.SetTrigger(trigger);
        host.Frames();
    }
}
