namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>Shows one of its views and hides the others.</summary>
public sealed class CenterSelector(params SceneObject[] views) : Component
{
    public void Set(int index)
    {
        foreach (var (i, view) in views.Index())
            view.SetActive(i == index);
    }
}
