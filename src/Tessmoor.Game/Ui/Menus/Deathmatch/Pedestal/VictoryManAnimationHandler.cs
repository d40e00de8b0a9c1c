using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Toolkit.Helpers.Randomness;

namespace Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;

/// <summary>Puts a model on the winners' moves.</summary>
public interface IManAnimationHandler
{
    /// <summary>Starts a new deal of variants, none given twice while there are enough.</summary>
    void Init(int idleVariants, int victoryVariants);

    /// <returns>Ends what is still to come.</returns>
    IDisposable ChangeAnimator(ManControllerView model, float startDelaySeconds);
}

/// <summary>Each winner stands and cheers in a way of its own: the variants are dealt out without repeats.</summary>
public sealed class VictoryManAnimationHandler : IManAnimationHandler
{
    IUniqGenerator _idleGenerator = new UniqRandomGenerator(1);
    IUniqGenerator _victoryGenerator = new UniqRandomGenerator(1);

    public void Init(int idleVariants, int victoryVariants) =>
        (_idleGenerator, _victoryGenerator) = (
            new UniqRandomGenerator(idleVariants),
            new UniqRandomGenerator(victoryVariants)
        );

    public IDisposable ChangeAnimator(ManControllerView model, float startDelaySeconds)
    {
        var figure = model.Animator;
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.SetPodium(true);
        var variants = After
            .Frames(1)
            .Subscribe(_ =>
            {
                figure.SetIdleVar(_idleGenerator.Generate());
                figure.SetVictoryVar(_victoryGenerator.Generate());
            });
        var start = After.Seconds(startDelaySeconds).Subscribe(_ => figure.StartVictory());
        return new CompositeDisposable(variants, start);
    }
}
