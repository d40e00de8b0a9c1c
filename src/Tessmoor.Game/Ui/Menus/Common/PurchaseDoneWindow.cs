/*
 * Shows a fixed success text until the player closes it. No signal is subscribed to here, so the
 * window is opened directly, and OnShow wires both buttons and sets the text.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Confirms a purchase that the server has settled. Open it on the project layer.</summary>
public sealed class PurchaseDoneWindow : WindowBase
{
    public override string Name => WindowNames.Project.PURCHASE_DONE;

    protected override void AddControllers() => AddController<PurchaseDoneController>();
}

public sealed class PurchaseDoneController(SignalBus signals) : UiController<PurchaseDoneView>
{
    protected override void OnShow()
    {
        D.Log($"[{nameof(PurchaseDoneController)}].{nameof(OnShow)}()");
        View.Listen(OnClose);
        View.Refresh("Purchase.Success");
    }

    void OnClose()
    {
        D.Log($"[{nameof(PurchaseDoneController)}].{nameof(OnClose)}()");
        // Goes back on the project layer, which is why the window has to be opened there.
        signals.BackWindow(EWindowLayer.Project);
    }
}

public sealed partial class PurchaseDoneView : NoticeView
{
    sealed record Parts(Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Refresh(string descriptionKey) => Part.Description.ShowText(descriptionKey);
}
