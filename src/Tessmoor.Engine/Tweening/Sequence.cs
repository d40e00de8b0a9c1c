/*
 * Plays member tweens at fixed start times and is itself a tween, whose progress is turned back
 * into seconds. Members are placed through Insert, which stretches Duration; Apply seeks those
 * that have started, and WindBackTo undoes them when time runs backwards. Set a tween's delay and
 * loops before adding it, since Duration takes in its length at that moment.
 */
namespace Tessmoor.Engine.Tweening;

/// <summary>Tweens on one time line. Fill it in the frame it is made; its members answer only to it from then on.</summary>
public sealed class Sequence() : Tween(null, 0, Ease.Linear)
{
    readonly List<Member> _members = [];
    float _time;

    /// <summary>Runs after everything added so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence Then(Action callback) => Then(new Interval(0).OnComplete(callback));

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence And(Tween tween) => Insert(_members.Count > 0 ? _members[^1].Start : 0, tween);

    public Sequence Pause(float seconds) => Then(new Interval(seconds));

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < _time)
            WindBackTo(time);
        _time = time;
        foreach (var member in _members)
        {
            // IsActive is asked anew for each member, because a completion callback may kill the
            // sequence.
            if (member.IsDone || time < member.Start || !IsActive)
                continue;
            member.IsBegun = true;
            // At the end the remaining members are sent to infinity, so rounding in progress *
            // Duration cannot leave one unfinished.
            member.IsDone = member.Tween.Seek(progress >= 1 ? float.PositiveInfinity : time - member.Start);
            if (member.IsDone)
                member.Tween.ReportCompletion();
        }
    }

    internal override void Rewind()
    {
        // -1 lies before a start of 0, so even a callback placed there is reset and runs again in
        // the next pass.
        WindBackTo(-1);
        _time = 0;
    }

    void WindBackTo(float time)
    {
        // Backwards, so that where members share a value the earliest writes last and its state
        // stands.
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            var member = _members[i];
            if (!member.IsBegun || member.Start + member.Tween.TotalDuration <= time)
                continue;
            member.Tween.Seek(Math.Max(0, time - member.Start));
            (member.IsDone, member.IsBegun) = (false, time >= member.Start);
        }
    }

    Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        _members.Add(new Member(start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    sealed record Member(float Start, Tween Tween)
    {
        public bool IsBegun { get; set; }
        public bool IsDone { get; set; }
    }
}
