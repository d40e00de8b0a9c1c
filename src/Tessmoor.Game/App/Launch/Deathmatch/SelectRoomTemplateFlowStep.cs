/*
 * Hands the choice of a room template to the death match service, which receives both ways out:
 * completing the step or ending it with an error.
 */
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Deathmatch;

public interface ISelectRoomTemplateFlowStepFactory
{
    SelectRoomTemplateFlowStep Create();
}

public sealed class SelectRoomTemplateFlowStep(ISelectRoomTemplateDeathMatchService templates)
    : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete) =>
        templates.SelectRoomTemplate(onComplete, Error);

    public sealed class Factory : Factory<SelectRoomTemplateFlowStep>, ISelectRoomTemplateFlowStepFactory;
}
