/*
 * Checks how a creature's health and its animation managers answer to blows, on a bare body with
 * an Animator. Tests attach a Mortal to the body from Creature, initialize it with an animation
 * manager and a health, and strike it through Damage, which tells whether the blow killed. The
 * outcome is read from the animator's flags, the health left and the body's tag.
 */
using Tessmoor.Game.Ai.Creatures;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Tests.Ai;

public sealed class CreatureHealthTests : HeadlessTest
{
    (SceneObject Body, Animator Animator) Creature() =>
        Host.Run(() =>
        {
            var body = new SceneObject("Spider");
            return (body, body.Add(new Animator()));
        });

    [Fact]
    public void A_blow_of_exactly_the_health_left_kills_and_the_body_becomes_searchable_after_its_death()
    {
        var (body, animator) = Creature();
        var mortal = Host.Run(() =>
        {
            var mortal = body.Add(new Mortal(dyingSeconds: 1));
            mortal.Initialize(new BotAnimatorManager(body), health: 30, healthBarDistance: 10);
            return mortal;
        });

        // 30 less 20 leaves 10, a third of the maximum. The next blow of 10 brings it to exactly
        // 0, which already counts as death.
        Assert.False(Host.Run(() => mortal.Damage(20)));
        Assert.Equal(100f / 3, mortal.GetHealthInPercentFromMax(), 3);
        Assert.True(Host.Run(() => mortal.Damage(10)));
        Assert.True(animator.GetBool("Death"));
        // Dying takes one second here, so the tag may change only after that time, which the 1.1 s
        // below passes.
        Assert.NotEqual(Tags.DropContainer, body.Tag);

        Host.StepSeconds(1.1);
        Assert.Equal(Tags.DropContainer, body.Tag);
    }

    [Fact]
    public void A_switched_off_health_ignores_blows()
    {
        var (body, animator) = Creature();
        var mortal = Host.Run(() => body.Add(new Mortal()));
        Host.Run(() =>
        {
            mortal.Initialize(new AnimalAnimatorManager(body), health: 5, healthBarDistance: 10);
            // Switched off only after Initialize has set the health, so the blow of 50 against 5
            // would otherwise kill.
            mortal.Enabled = false;
        });

        Assert.False(Host.Run(() => mortal.Damage(50)));
        Assert.Equal(5, mortal.Health);
        Assert.False(animator.GetBool("Death"));
    }

    [Fact]
    public void Each_kind_of_creature_flinches_only_while_alive_by_its_own_flag()
    {
        var (body, animator) = Creature();
        IMortalAnimation[] kinds = Host.Run(() =>
            (IMortalAnimation[])
                [new BotAnimatorManager(body), new AnimalAnimatorManager(body), new AnimatorManager(body)]
        );
        Host.Run(() => animator.SetBool("Alive", true));

        foreach (var kind in kinds)
        {
            // All three kinds drive the same animator, so the flags are reset before each turn.
            // Both Death and Alive are set because the kinds mark death by different flags.
            Host.Run(() =>
            {
                animator.ResetTrigger("GetHit");
                animator.SetBool("Death", false);
                animator.SetBool("Alive", true);
                kind.Die();
                kind.GetHit();
            });
            Assert.False(animator.GetBool("GetHit"), kind.GetType().Name);
        }

        // The shared animator is now as the last kind's Die left it; from there a true written to
        // Move must read back as false.
        Host.Run(() =>
        {
            animator.SetFloat("Walking", 0);
            kinds[1].Move = true;
        });
        Assert.False(kinds[1].Move);
        // Without an Animator the constructor throws, and the message names the body both in its
        // prefix and at its end.
        var lost = Assert.Throws<NullReferenceException>(() => new AnimatorManager(new SceneObject("Crab")));
        Assert.Equal("[CrabAnimatorManager] Can't find Animator in Crab", lost.Message);
    }
}
