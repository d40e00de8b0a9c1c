using Tessmoor.Game.Ui.Hud.Controls;

namespace Tessmoor.Game.Player.Preview;

public sealed class Player3dManager(Player3dView view) : IInitializable
{
    const float DegreesPerUnit = -25;

    float _angle;

    public void Initialize()
    {
        view.Initialize();
        view.UpdateCloth();
    }

    /// <summary>Lets a drag across the pad turn the figure, and shows it for as long as the pad shows.</summary>
    public void Listen(UITouchpad pad)
    {
        pad.Listen(x => view.SetAngle(_angle += x * DegreesPerUnit), y: null);
        if (pad.Object.Get<Spectator>() is null)
            pad.Object.Add(new Spectator(view));
    }

    sealed class Spectator(Player3dView view) : Component
    {
        protected override void OnEnable() => view.SetVisible(true);

        protected override void OnDisable()
        {
            if (view.Exists)
                view.SetVisible(false);
        }
    }
}
