using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.World;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// The axe chops at the vovu's constructions: every blow that lands on one is reported, and the room decides when it
/// goes. While sharks attack the vovu it swings like any other melee weapon.
/// </summary>
public sealed class AxeActivity : WeaponActivity
{
    public const string ConstructionsRoot = "Constructions";
    const string Sound = "BigAxe";

    /// <summary>More climbs than any construction has parts: the chain of parents must have a loop.</summary>
    const int MaxClimbs = 11;

    readonly IBuildProxyHelper _buildingHelper;
    readonly IVovuService _vovu;
    readonly int _axeLayer = GameLayers.Mask(
        GameLayers.Default,
        GameLayers.Foundation,
        GameLayers.Station,
        GameLayers.Wall,
        GameLayers.Barricade,
        GameLayers.HighStructure
    );
    bool _defence;
    WoodChop? _chips;
    Vector3? _blowAt;

    public AxeActivity(
        IBuildProxyHelper buildingHelper,
        IVovuService vovu,
        IDamageSender damageSender,
        ArmsDrawer arms,
        IToolNotifier toolNotifier,
        IToolAudioService toolAudioService,
        SignalBus signalBus,
        ISelectedWeaponHolder selectedWeaponHolder
    )
        : base(damageSender, arms, toolNotifier, toolAudioService, signalBus, selectedWeaponHolder)
    {
        (_buildingHelper, _vovu) = (buildingHelper, vovu);
        signalBus.Subscribe<SignalSharkAttacked>(OnDefence).AddTo(Disposables);
    }

    public override ThingUse Type => ThingUse.Axe;

    /// <summary>Sharks are at the vovu: the axe is a weapon for now.</summary>
    public bool IsWeapon => _defence;

    /// <summary>Every press starts a swing of its own, whether or not the last has landed.</summary>
    public override void Act(ItemVo? item)
    {
        if (IsSwim)
            return;
        if (_defence)
        {
            if (item is not null)
                Hit(item);
            return;
        }
        ToolNotifier.Notify(ToolType.Axe, ToolUse.Start);
        if (item is null)
        {
            HitBuilding();
            return;
        }
        Arms.UseWeapon(
            UseItem,
            HitBuilding,
            TimeForAttack,
            () => ToolAudioService.PlayAudio(Sound, EToolsAudioState.InAction)
        );
    }

    /// <summary>The construction that owns a collider: the last object under the constructions' holder.</summary>
    public static SceneObject GetParent(SceneObject hit)
    {
        var reached = hit;
        for (
            var climbs = 0;
            reached.Transform.Parent?.Object is { } parent && parent.Name != ConstructionsRoot;
            climbs++
        )
        {
            if (climbs == MaxClimbs)
            {
                Log.Error("Circular dependency or something else in GetParent!");
                break;
            }
            reached = parent;
        }
        return reached;
    }

    /// <summary>Counts a blow on the construction of that object, and reports it to the room.</summary>
    public void AddHitForBuilding(int instanceId)
    {
        if (_buildingHelper.GetAll().Find(placed => placed.Value.InstanceId == instanceId) is not { } placed)
            return;
        switch (_buildingHelper.Hit(instanceId))
        {
            case BuildingHitResult.Hit or BuildingHitResult.Destroy:
                ShowChips();
                Destroy(placed.Value);
                break;
            case BuildingHitResult.Forbidden:
                Destroy(placed.Value);
                break;
            case BuildingHitResult.NotAllowed:
                break;
        }
    }

    /// <summary>Reports a blow: the room counts them, and tells everyone when the construction goes.</summary>
    public void Destroy(NewBuildValue value) => _vovu.Chop(value);

    public void ResultHit(int instanceId, NewBuildValue value, string hint) => Destroy(value);

    public void ResultDestroy(NewBuildValue value) => Destroy(value);

    void OnDefence(SignalSharkAttacked attack) => _defence = attack.IsAttacked;

    void HitBuilding()
    {
        if (Camera.Main is not { } eye)
            return;
        var ray = eye.ScreenPointToRay(Screen.Centre);
        if (
            Physics.Raycast(ray, 2 * Range, _axeLayer, triggers: false)
            is not { Collider.Object: { } hit } blow
        )
            return;
        _blowAt = blow.Point;
        AddHitForBuilding(GetParent(hit).InstanceId);
        _blowAt = null;
    }

    /// <summary>Where a counted blow struck; a hit from elsewhere has no point to show them at.</summary>
    void ShowChips()
    {
        if (_blowAt is not { } at)
            return;
        if (_chips is not { Object.Exists: true })
            _chips = WoodChop.Template.Instantiate();
        _chips.Show(at);
    }
}
