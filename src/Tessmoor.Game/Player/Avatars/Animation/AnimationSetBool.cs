namespace Tessmoor.Game.Player.Avatars.Animation;

/// <summary>A held item that opens and closes.</summary>
public interface IAnimationSetBool
{
    void Set(bool value);
}

public sealed class AnimationSetBool(Animator animator, Parameter parameter) : Component, IAnimationSetBool
{
    public void Set(bool value) => animator.SetBool(parameter, value);
}
