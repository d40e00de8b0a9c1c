using Tessmoor.Engine.Inputs;

namespace Tessmoor.Testing;

/// <summary>Works a mouse and a keyboard. The game's next frame sees what was done.</summary>
public interface IHands
{
    void MoveMouse(Vector2 pixel);

    /// <summary>Moves a captured mouse; y is away from the player.</summary>
    void NudgeMouse(Vector2 counts);
    void SetButton(MouseButton button, bool down);
    void SetKey(Key key, bool down);
    void Scroll(float notches);
    void Type(string text);
}

sealed class SyntheticHands(InputState input) : IHands
{
    public void MoveMouse(Vector2 pixel) => input.MoveMouse(pixel);

    public void NudgeMouse(Vector2 counts) => input.NudgeMouse(counts);

    public void SetButton(MouseButton button, bool down) => input.SetButton(button, down);

    public void SetKey(Key key, bool down) => input.SetKey(key, down);

    public void Scroll(float notches) => input.Scroll(notches);

    public void Type(string text) => input.Type(text);
}
