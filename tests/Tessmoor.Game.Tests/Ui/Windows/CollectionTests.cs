/*
 * Checks the collections that create, reuse and remove views under one parent. Placed starts a
 * scene, puts the collection on a column and supplies the string that RowView has injected. The
 * tests then compare two things, what the collection lists and what the scene really holds,
 * because a view can leave one and stay in the other. Removed views need a frame before they are
 * gone from the scene.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;
using Tessmoor.Testing;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Tests.Ui.Windows;

public sealed class CollectionTests : HeadlessTest
{
    [Fact]
    public void Listed_views_are_injected_parametrized_shown_and_laid_out_by_what_they_compose()
    {
        var list = Placed<UiListCollection<string, RowView>>();
        RowView[] rows = [list.Create("a"), list.Create("b"), list.Create("c")];

        list.Remove(rows[1]);
        Host.Step(2);

        // The word row comes from injection and the letter from Parametrize, so both must have
        // happened before the view was shown.
        Assert.Equal(["row a", "row c"], list.Select(row => row.ShownAs));
        // Two rows of 30 make 60; the removed row no longer takes up space.
        Assert.Equal(new Vector2(200, 60), list.Object.Require<UiComponent>().Rect.Size);
        Assert.False(rows[1].Exists);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Remove(rows[1]));
    }

    [Fact]
    public void A_pool_reuses_the_longest_hidden_view_and_never_the_same_one_twice()
    {
        var pool = Placed<UiPooledCollection<RowView>>();
        RowView[] rows = [pool.Create(), pool.Create(), pool.Create()];

        pool.Despawn(rows[1]);
        // A second despawn must not queue the view again, or the two Create calls below would both
        // return it.
        pool.Despawn(rows[1]);
        // Clear hides the remaining views in order, so the queue is 1, 0, 2 and the next two come
        // from its front.
        pool.Clear();
        pool.Create();
        pool.Create();

        Assert.Equal([rows[1], rows[0]], pool);
        // View 0 was made before view 1 but now follows it, so a reused view also moves behind the
        // others on screen.
        Assert.Equal(pool, pool.Object.GetAllInChildren<RowView>());
    }

    [Fact]
    public void Shrinking_keeps_the_newest_views()
    {
        var list = Placed<UiResizableListCollection<RowView>>();
        list.Resize(3);
        // It is kept before shrinking, since its index changes from 2 to 0.
        var newest = list[2];

        list.Resize(1);
        Host.Step();

        Assert.Equal([newest], list.Object.GetAllInChildren<RowView>());
    }

    [Fact]
    public void Keyed_views_keep_their_order_and_a_duplicate_leaves_nothing_behind()
    {
        var keyed = Placed<UiUniqueOrderedCollection<string, RowView>>();
        keyed.Create("a");
        keyed.Create("b");
        keyed.Remove("a");
        keyed.Create("c");

        // The key is still taken, so this must fail, and the check on the whole scene below,
        // hidden objects included, shows that no half-made view is left.
        Assert.Throws<ArgumentException>(() => keyed.Create("b"));
        Host.Step();

        // A key that is not there gives null, not an exception.
        Assert.Null(keyed["a"]);
        Assert.Equal(["b", "c"], keyed.Select(row => row.Key));
        Assert.Equal(keyed, Scene.FindAll<RowView>(includeInactive: true));
    }

    /// <summary>
    /// The container's only string is the prefix for the rows. The collection is instantiated
    /// through the scene so that the views it makes can be injected.
    /// </summary>
    T Placed<T>()
        where T : Component, new() =>
        Host.StartScene(container => container.Instance("row"))
            .Instantiate(new Template<T>(() => Column().With<T>()), Canvas.Create("Canvas").Transform);

    sealed class RowView : UiView, IParametrizedView<string>, IUniqueView<string>
    {
        [Inject]
        readonly string _prefix = "";

        public string Key { get; private set; } = "";
        public string? ShownAs { get; private set; }

        public void Parametrize(string id) => Key = id;

        protected override Element Compose() => Solid(Color.White).Sized(200, 30);

        protected override void OnShow() => ShownAs = $"{_prefix} {Key}";
    }
}
