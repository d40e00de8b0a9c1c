namespace Tessmoor.Game.Toolkit.Helpers;

public static class AnimatorHelper
{
    /// <summary>The same for every animator.</summary>
    public static int GetParameterId(this Animator? animator, string name) => Animator.Hash(name);
}
