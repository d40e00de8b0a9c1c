using System.Globalization;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Debug.Panels;

/// <summary>A toggle that shows or hides one group of the HUD, labelled with the group's name.</summary>
public sealed class ToggleHudVisibleItem : Widget
{
    Label _text = null!;
    Toggle _toggle = null!;

    public Toggle Toggle => _toggle;

    public void Show(HudVisibleData data)
    {
        _text.Text = data.UIType.ToString();
        _toggle.IsOn = data.IsVisible;
    }

    protected override Element Compose() => Row(_toggle = Toggle(), _text = Text().Grow()).Gap(Gaps.Medium);
}

/// <summary>Which groups of the HUD show, and, in a classic room, the time of day.</summary>
public sealed class DebugViewSettingsPanelView : Widget
{
    readonly List<ToggleHudVisibleItem> _toggles = [];
    UISimpleButton _close = null!;
    Element _list = null!;
    Element _timePanel = null!;
    TextField _timeField = null!;
    Slider _timeSlider = null!;

    public UISimpleButton Close => _close;
    public SceneObject TimePanel => _timePanel.Object;
    public TextField TimeField => _timeField;
    public Slider TimeSlider => _timeSlider;

    /// <summary>A toggle changed by hand: its group and its new state.</summary>
    public event Action<HudVisibleData>? VisibilityChanged;

    /// <summary>The slider moved by hand, to a share of the day.</summary>
    public event Action<float>? SliderChanged;

    /// <summary>The time field edited by hand.</summary>
    public event Action<string>? FieldChanged;

    public void ShowVisibility(IReadOnlyList<HudVisibleData> settings)
    {
        _toggles.ForEach(toggle => toggle.Object.Destroy());
        _toggles.Clear();
        foreach (var data in settings)
        {
            var item = New<ToggleHudVisibleItem>().Inside(_list);
            // Set before listening, so that showing the state is not taken for a change of it.
            item.Show(data);
            var type = data.UIType;
            item.Toggle.Changed += on => VisibilityChanged?.Invoke(new HudVisibleData(type, on));
            _toggles.Add(item);
        }
    }

    /// <summary>Follows the clock without notifying; a field being typed in is left alone.</summary>
    public void ShowTime(float seconds, float shareOfDay)
    {
        if (!_timeField.HasFocus)
            _timeField.SetWithoutNotify(seconds.ToString("F0", CultureInfo.InvariantCulture));
        _timeSlider.SetWithoutNotify(shareOfDay);
    }

    /// <summary>Shows the time set by hand, without notifying.</summary>
    public void ShowSetTime(string text) => _timeField.SetWithoutNotify(text);

    protected override Element Compose()
    {
        var element = Popup(
            Title("Debug.Screen.Header"),
            _close = CloseButton(),
            Caption("Debug.Screen.Hud"),
            _list = Column().Gap(Gaps.Small),
            _timePanel = Column(
                Caption("Debug.Screen.Time"),
                Row(
                    _timeField = TextField("Debug.Screen.TimeHint")
                        .Configured(field => field.Accepts = Digit),
                    _timeSlider = Slider().Grow()
                )
            )
        );
        _timeSlider.Changed += value => SliderChanged?.Invoke(value);
        _timeField.EditEnded += text => FieldChanged?.Invoke(text);
        return element;
    }

    static bool Digit(char c) => char.IsAsciiDigit(c) || c == '-';
}
