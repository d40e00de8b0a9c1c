/*
 * Goes aboard and photographs the deck before doing anything else there.
 */
namespace Tessmoor.Tour.Chapters;

sealed class ArrivalChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        tourist.Photograph("first-sight", settleSeconds: 1);
    }
}
