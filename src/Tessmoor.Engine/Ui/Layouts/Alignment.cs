namespace Tessmoor.Engine.Ui.Layouts;

public enum Alignment
{
    /// <summary>At the left or the top.</summary>
    Start,
    Centre,
    End,

    /// <summary>Across a layout, children fill it, and those of fixed size are centred. Along it, the gaps widen.</summary>
    Stretch,
}

static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>How much of the spare room lies before what is aligned.</summary>
        public float Share =>
            alignment switch
            {
                Alignment.Start => 0,
                Alignment.End => 1,
                _ => 0.5f,
            };
    }
}
