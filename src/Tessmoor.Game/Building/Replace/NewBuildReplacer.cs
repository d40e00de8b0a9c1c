using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Ui.Hud.Building;

namespace Tessmoor.Game.Building.Replace;

/// <summary>
/// Points at the construction under the centre of the screen and lifts it into the preview. While it is lifted,
/// its list entry is kept here, so that a move that does not happen puts it back as it was.
/// </summary>
/// <param name="players">Whom a piece may not be taken from under; none in a scene without players.</param>
public sealed class NewBuildReplacer(
    NewBuildData data,
    INewBuild newBuild,
    INewBuildPreview preview,
    NewBuildSettings settings,
    NewConstructions? kinds = null,
    IPlayersOnBoard? players = null
) : INewBuildReplacer
{
    const string Head = "Head";

    /// <summary>
    /// How far a model may reach beyond its box and still be pointed at: half a cell, as far as the float under a half
    /// floor reaches past its diagonal.
    /// </summary>
    const float ModelMargin = 0.75f;

    readonly List<SceneObject> _candidates = [];
    readonly List<Hit> _hits = [];
    UIBuildingHighlight? _selected;
    UIBuildingHighlight? _lastSelected;
    bool _lastContact;
    bool _isRightSelect;
    bool _isShow;
    bool _isMove;
    NewBuildValue? _saved;

    // The kept copy goes back into the list once, however many resets follow; it is forgotten at the next start.
    bool _isPutBack;

    // The construction lifted last, which the room may still agree to move after it has been put back.
    SceneObject? _lifted;

    public bool IsSelected() =>
        _selected is { Exists: true } selected && _isRightSelect && !IsPlayerAt(selected);

    public string? Refusal =>
        !_isShow || _isMove || _selected is not { Exists: true } selected ? null
        : !_isRightSelect ? newBuild.ReplaceRefusal(selected.Object.InstanceId) ?? Refusals.Carries
        : IsPlayerAt(selected) ? Refusals.Player
        : null;

    public SceneObject? Selected() => _selected is { Exists: true } selected ? selected.Object : null;

    /// <summary>Still there once it has been put back, until the next start, so that every reset can see what it undid.</summary>
    public NewBuildValue? GetSaveBuilding() => _saved;

    public NewBuildValue? GetSelected() => Selected() is { } selected ? data.Get(selected.InstanceId) : null;

    public void Start()
    {
        (_saved, _isPutBack, _lifted, _lastSelected, _isMove, _isShow) = (
            null,
            false,
            null,
            null,
            false,
            true
        );
    }

    public void Stop()
    {
        _isShow = false;
        PutBack();
        if (_isMove)
            HideMove();
        else
            Deselect();
    }

    public void StartMove()
    {
        if (GetSelected() is not { } entry || Selected() is not { } selected)
            return;
        (_isMove, _lifted) = (true, selected);
        selected.SetActive(false);
        preview.Show(entry.Uid, alwaysWrong: false);
        preview.SetSkin(entry.Skin);
        _saved = new NewBuildValue
        {
            Uid = entry.Uid,
            InstanceId = entry.InstanceId,
            Angle = entry.Angle,
            Hits = entry.Hits,
            Position = entry.Position,
            Skin = entry.Skin,
            Unique = entry.Unique,
        };
        _isPutBack = false;
        data.RemoveAndSave(entry.InstanceId);
        _isShow = false;
    }

    public void StopMove(NewBuildValue? place = null)
    {
        if (!_isMove)
        {
            // The mode was left while the room decided, and the construction went back to its old place. The room
            // has it at the new one all the same, so it goes there.
            if (place is not null && _isPutBack && _saved is { } putBack && putBack.Unique == place.Unique)
            {
                data.RemoveAndSave(putBack.InstanceId);
                MoveTo(place, _lifted is { Exists: true } lifted ? lifted : null);
            }
            return;
        }
        if (place is not null)
            MoveTo(place, Selected());
        else if (preview.IsPreviewRight())
            MoveTo(preview.GetPreview(), Selected());
        else
            HideMove();
    }

    // The object stays hidden where it is until the mode ends.
    void MoveTo(NewBuildValue place, SceneObject? moved)
    {
        if (_saved is not { } saved)
            return;
        AnalyticsEvents.ConstructionEditorMove(place.Uid);
        (saved.Position, saved.Angle) = (place.Position, place.Angle);
        if (moved is not null)
            saved.InstanceId = moved.InstanceId;
        if (string.IsNullOrEmpty(saved.Uid))
            return;
        data.AddAndSave(saved);
        if (moved is not null)
        {
            (moved.Transform.LocalPosition, moved.Transform.LocalEulerAngles) = (place.Position, place.Angle);
            moved.Get<IConstructionChangerAfterBuild>()?.Apply();
        }
        (_saved, _lifted) = (null, null);
    }

    public void Tick()
    {
        if (!_isShow || _isMove)
            return;
        var pointed = Point();
        if (pointed is not null && pointed == _lastSelected)
        {
            if (IsPlayerAt(pointed) != _lastContact)
            {
                Coat(pointed);
                _lastContact = IsPlayerAt(pointed);
            }
            return;
        }
        if (pointed is null)
        {
            Deselect();
            _selected = null;
            return;
        }
        Deselect();
        _isRightSelect = newBuild.IsCanReplace(pointed.Object.InstanceId);
        pointed.SaveOriginalMaterials();
        Coat(pointed);
        (_lastSelected, _lastContact) = (pointed, IsPlayerAt(pointed));
    }

    void Coat(UIBuildingHighlight pointed) =>
        pointed.SetMaterial(
            _isRightSelect && !IsPlayerAt(pointed) ? settings.RightMaterial : settings.WrongMaterial
        );

    /// <summary>
    /// A player touches the piece, as this body's own contact tells, or stands on it or in its spot, as the rule of
    /// placing counts every player, the others' avatars too.
    /// </summary>
    bool IsPlayerAt(UIBuildingHighlight pointed)
    {
        if (pointed.IsCollideWithAnyPlayer)
            return true;
        if (players is null || data.Find(pointed.Object.InstanceId) is not { } entry)
            return false;
        if ((kinds ?? NewConstructions.Shipped).Get(entry.Uid) is not { } kind)
            return false;
        return players.Feet.Any(feet =>
            PlayerRoom.Holds(kind, settings, entry.Position, entry.Angle.Y, feet)
        );
    }

    /// <summary>
    /// The construction whose model lies under the centre of the screen. Boxes only gather the candidates, within a
    /// margin for models that reach beyond theirs; where no model is met, the nearest box counts, looking through the
    /// heads of walls and pillars.
    /// </summary>
    UIBuildingHighlight? Point()
    {
        if (Camera.Main is not { } camera)
        {
            _selected = null;
            return null;
        }
        var ray = camera.ScreenPointToRay(Screen.Centre);
        var reach = settings.MaxDistanceForBuild;
        Physics.SphereCastAll(ray, ModelMargin, reach, into: _hits);
        _hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        _candidates.Clear();
        foreach (var hit in _hits)
            if (Construction(hit.Collider.Object) is { } found && !_candidates.Contains(found))
                _candidates.Add(found);
        var (seen, nearest) = ((SceneObject?)null, float.MaxValue);
        foreach (var candidate in _candidates)
            if (ModelSight.Distance(candidate, ray, reach) is { } distance && distance < nearest)
                (seen, nearest) = (candidate, distance);
        if ((seen ?? FirstOnTheRay(ray, reach)) is not { } first)
        {
            _selected = null;
            return null;
        }
        if (_selected?.Object != first)
            _selected = first.Get<UIBuildingHighlight>() ?? first.Add<UIBuildingHighlight>();
        return _selected;
    }

    SceneObject? FirstOnTheRay(Ray ray, float reach)
    {
        Physics.RaycastAll(ray, reach, into: _hits);
        _hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var isHead in (bool[])[false, true])
        foreach (var hit in _hits)
            if (
                hit.Collider.Object.Name.Contains(Head) == isHead
                && Construction(hit.Collider.Object) is { } found
            )
                return found;
        return null;
    }

    SceneObject? Construction(SceneObject hit) =>
        data.IsBuilding(hit) ? hit
        : hit.Transform.Parent?.Object is { } parent && data.IsBuilding(parent) ? parent
        : null;

    void Deselect()
    {
        if (_lastSelected is not { } last)
            return;
        if (last.Exists)
        {
            last.ReturnMaterials();
            last.Remove();
        }
        _lastSelected = null;
    }

    void PutBack()
    {
        if (_isPutBack || _saved is not { } saved || string.IsNullOrEmpty(saved.Uid))
            return;
        if (Selected() is { } selected)
            saved.InstanceId = selected.InstanceId;
        data.AddAndSave(saved);
        _isPutBack = true;
    }

    void HideMove()
    {
        preview.Hide();
        _isMove = false;
        if (_selected is { Exists: true } selected)
        {
            selected.ReturnMaterials();
            selected.Object.SetActive(true);
            // Nothing points at it any more: it need not watch for players.
            selected.Remove();
        }
        (_selected, _lastSelected) = (null, null);
    }
}
