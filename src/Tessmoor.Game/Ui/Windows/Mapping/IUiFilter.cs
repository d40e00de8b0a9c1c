namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>Limits pointer input to chosen elements, by the instance ids of their scene objects.</summary>
public interface IUiFilter
{
    /// <summary>While on, no pointer reaches any element.</summary>
    bool BlockAll { get; set; }

    /// <summary>Adds to the ids let through; those already there stay.</summary>
    void SetFilter(IEnumerable<int> ids);

    /// <inheritdoc cref="SetFilter(IEnumerable{int})"/>
    void SetFilter(int[] ids);

    /// <summary>Lets every element have its hits again.</summary>
    void DropFilter();
}
