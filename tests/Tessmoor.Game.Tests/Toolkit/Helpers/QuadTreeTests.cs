/*
 * Checks how the quadtree splits, answers queries and removes objects, using dots on a 10 by 10
 * area. A node holds objects itself until an insert takes it over maxSize, then passes them to
 * four children as long as maxDepth allows. Several tests insert in a chosen order so that the
 * split happens at a known call.
 */
using Tessmoor.Game.Toolkit.Helpers.Quadtrees;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class QuadTreeTests
{
    sealed record Dot(float X, float Y) : IQuadTreeObject
    {
        /// <summary>
        /// Starts at the constructor's coordinates but can be changed later, which lets a test move
        /// a dot without telling the tree.
        /// </summary>
        public Vector2 Position { get; set; } = new(X, Y);

        public Vector2 GetPosition() => Position;
    }

    static readonly Rect Sea = new(0, 0, 10, 10);

    static Rect Quarter(float x, float y) => new(x, y, 5, 5);

    [Fact]
    public void A_full_node_hands_its_objects_down_by_quarter_and_keeps_none()
    {
        var tree = new QuTree<Dot>(Sea, maxSize: 2, maxDepth: 1);
        Dot[] dots = [new(1, 1), new(6, 1), new(6, 6)];
        foreach (var dot in dots)
            tree.Insert(dot);

        // Cell numbers by quarter: 0 is high x with low y, 1 is low x with low y, and 3 is high in
        // both.
        Assert.Equal(0, tree.GetCellToInsertObject(new(6, 1)));
        Assert.Equal(1, tree.GetCellToInsertObject(new(1, 1)));
        Assert.Equal(3, tree.GetCellToInsertObject(new(6, 6)));
        Assert.Equal([dots[0]], tree.RetrieveObjectsInArea(Quarter(0, 0)));
        Assert.Equal([dots[1]], tree.RetrieveObjectsInArea(Quarter(5, 0)));
        Assert.Equal([dots[2]], tree.RetrieveObjectsInArea(Quarter(5, 5)));
        Assert.Equal(3, tree.Count(Sea));
        var edges = 0;
        tree.DrawDebug(Vector3.Zero, 1, (_, _, _) => edges++);
        // Four edges for the root and for each of its four children make 20.
        Assert.Equal(4 * 5, edges);
    }

    [Fact]
    public void A_node_without_depth_keeps_everything_and_drops_an_edge_object_only_when_it_splits()
    {
        var flat = new QuTree<Dot>(Sea, maxSize: 2, maxDepth: 0);
        foreach (var i in Enumerable.Range(0, 5))
            flat.Insert(new(i, i));
        Assert.Equal(5, flat.Count(Sea));
        // A node that has not split has no child to name, so the answer is -1.
        Assert.Equal(-1, flat.GetCellToInsertObject(new(1, 1)));

        var tree = new QuTree<Dot>(Sea, maxSize: 2, maxDepth: 1);
        tree.Insert(new(10, 5));
        Assert.Equal(1, tree.Count(new Rect(9, 4, 2, 2)));
        tree.Insert(new(1, 1));
        // The third dot exceeds maxSize 2 and splits the root. The dot at (10, 5), on the outer
        // edge, fits no child and is lost.
        tree.Insert(new(2, 2));
        Assert.Equal(0, tree.Count(new Rect(9, 4, 2, 2)));

        tree.Insert(new(12, 3));
        Assert.Equal(2, tree.Count(new Rect(-5, -5, 20, 20)));
    }

    [Fact]
    public void Queries_answer_none_off_the_tree_an_empty_list_in_an_empty_corner_and_find_by_whole_cells()
    {
        var tree = new QuTree<Dot>(Sea, maxSize: 4, maxDepth: 2);
        Dot[] dots = [new(3.5f, 4.5f), new(4, 4)];
        foreach (var dot in dots)
            tree.Insert(dot);

        Assert.Null(tree.RetrieveObjectsInArea(new Rect(20, 20, 1, 1)));
        Assert.Empty(tree.RetrieveObjectsInArea(new Rect(8, 8, 1, 1))!);
        // The dot at (3.5, 4.5) lies in whole cell (3, 4), while (4, 4) belongs to the next one.
        Assert.Equal([dots[0]], tree.Retrieve(3, 4));
        Assert.Equal(1, tree.Count(3, 4));
    }

    [Fact]
    public void Clear_leaves_a_leaf_and_removing_finds_an_object_only_where_it_is_now()
    {
        var tree = new QuTree<Dot>(Sea, maxSize: 1, maxDepth: 2);
        var (stays, moves) = (new Dot(1, 1), new Dot(8, 8));
        tree.Insert(stays);
        tree.Insert(moves);

        tree.Remove(stays);
        moves.Position = new(20, 20);
        // Removal searches by the present position. The dot now reports (20, 20), off the tree, so
        // it is not found and stays stored.
        tree.Remove(moves);
        Assert.Equal([moves], tree.RetrieveObjectsInArea(new Rect(0, 0, 30, 30)));

        tree.Clear();
        Assert.Equal(0, tree.Count(Sea));
        Assert.Equal(-1, tree.GetCellToInsertObject(new(1, 1)));
        tree.Insert(stays);
        // Both dots share the 2.5-wide cell at depth 2, where no further split is allowed, so it
        // holds two despite maxSize 1.
        tree.Insert(new(2, 2));
        Assert.Equal(2, tree.Count(Sea));
    }
}
