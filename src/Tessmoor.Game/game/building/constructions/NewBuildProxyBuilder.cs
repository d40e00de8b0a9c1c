using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>The entry to building for the activities and for what the server sends.</summary>
public sealed class NewBuildProxyBuilder : IInitializable, IDisposable
{
    readonly INewBuild _build;
    readonly INewBuildPreview _buildPreview;
    readonly ISkinsSelector? _skinsSelector;
    readonly SignalBus _signalBus;
    readonly CompositeDisposable _subscriptions = [];

    /// <param name="skinsSelector">None in a scene where no skin can be chosen: every kind shows its default look.</param>
    public NewBuildProxyBuilder(
        INewBuild build,
        IConstructionSource source,
        INewBuildPreview buildPreview,
        SignalBus signalBus,
        ISkinsSelector? skinsSelector = null
    )
    {
        (_build, _buildPreview, _signalBus, _skinsSelector) = (build, buildPreview, signalBus, skinsSelector);
        buildPreview.SetConstructionSource(source);
        build.SetConstructionSource(source);
    }

    public void Initialize()
    {
        _subscriptions.Add(_signalBus.Subscribe<SignalRotate>(_buildPreview.Rotate));
        _subscriptions.Add(_signalBus.Subscribe<SignalReset>(PreviewHide));
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <param name="alwaysWrong">It may not be built anywhere.</param>
    public void PreviewShow(string uid, bool alwaysWrong)
    {
        _buildPreview.Show(uid, alwaysWrong);
        SetSkin(uid);
    }

    /// <summary>The preview takes the skin chosen for its kind.</summary>
    public void SetSkin(string uid) =>
        _buildPreview.SetSkin(_skinsSelector?.GetSelected(uid) is { } skin ? $"{skin.SkinColor}" : "");

    public void PreviewHide() => _buildPreview.Hide();

    public bool IsPreviewRight() => _buildPreview.IsPreviewRight();

    /// <param name="onBuild">Runs once the construction stands, after everything that its building announced.</param>
    /// <param name="value">None for what the preview shows now.</param>
    public void BuildFromPreview(Action? onBuild, NewBuildValue? value = null)
    {
        _build.Build(value ?? _buildPreview.GetPreview());
        onBuild?.Invoke();
    }

    public void Build(NewBuildValue value) => _build.Build(value);

    public void CreateVovu(List<NewBuildValue> values) => values.ForEach(Build);
}
