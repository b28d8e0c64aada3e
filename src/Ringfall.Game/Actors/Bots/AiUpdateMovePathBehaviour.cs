/*
 * Keeps each live bot supplied with a destination. Execute first lets ReviewDestination discard a
 * goal that is no longer worth pursuing, then keeps a remaining crate, looks for a new one, or
 * requests a random point once the old path has ended. Paths arrive through a callback:
 * RequestPath marks the path model as pending, and OnPathComplete stores the answer. The chosen
 * crate and the list of unreachable ones are kept in the AiModel.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Chooses where a bot goes: to a crate nearby while it has a free slot, else somewhere lively.</summary>
public sealed class AiUpdateMovePathBehaviour(
    IDropBoxStorage dropBoxStorage,
    IDeathZoneController deathZone,
    Func<Vector3?> getLastDeathPosition,
    RandomSource random) : IAiBehaviour
{
    private const float RandomPointRadius = 30f;
    private const float RandomDeathPointRadius = 20f;
    private const float DropboxObservationRadius = 10f;
    private const float DropBoxScatter = 0.3f;
    private const float ZoneScatterInRadii = 1.8f;

    public void Execute(ICharacter character, AiModel aiModel, float deltaTime)
    {
        var path = aiModel.PathModel;
        if (!character.IsLive)
        {
            // The request is cancelled before the destination is dropped, so that a late answer
            // does not give a dead bot a path.
            character.View?.PathAgent?.CancelRequest();
            aiModel.DropDestination();
            return;
        }

        ReviewDestination(character, aiModel);
        if (aiModel.TargetDropBox is not null)
            return;

        if (FindDropBox(character, aiModel) is { } dropBox)
        {
            // A crate replaces a random destination even when the bot is already on its way there.
            aiModel.TargetDropBox = dropBox;
            RequestPath(character, path, PickRandomPoint(dropBox.Position, DropBoxScatter));
        }
        else if (!path.PathIsPenging && (!path.HasPath || path.PathIsReached))
        {
            RequestPath(character, path, PickDestination(character));
        }
    }

    private static void ReviewDestination(ICharacter bot, AiModel aiModel)
    {
        var path = aiModel.PathModel;
        if (aiModel.TargetDropBox is { } dropBox)
        {
            // Neither a path nor a pending request means that the search for a path to the crate
            // failed.
            var hasFailed = !path.HasPath && !path.PathIsPenging;
            // The path has ended, yet the crate is not among those the bot stands at. Listing it
            // as unreachable stops FindDropBox from choosing it again.
            var endsShort = path.PathIsReached && !bot.AvatarHittingController.GetDropBoxes().Contains(dropBox);
            if (dropBox.ItemsCount <= 0 || !bot.WeaponsController.HasEmptySlot || hasFailed)
            {
                aiModel.DropDestination();
            }
            else if (endsShort)
            {
                aiModel.UnreachableDropBoxes.Add(dropBox);
                aiModel.DropDestination();
            }
        }

        // A path stalls after a second of walking with less than 0.5 units of headway; dropping it
        // lets Execute choose again in this same frame.
        if (path.IsStalled)
            aiModel.DropDestination();
    }

    private static void RequestPath(ICharacter bot, AiPathModel path, Vector3 destination)
    {
        // Pending must be set before the request: it resets the path, and would wipe out an answer
        // that came back at once.
        path.StartPengingPath();
        bot.View?.PathAgent?.RequestPath(bot.Position, destination, path.OnPathComplete);
    }

    private IDropBox? FindDropBox(ICharacter bot, AiModel aiModel)
    {
        // Waiting for a path to a crate would pull the bot out of its close fight every other frame.
        if (!bot.WeaponsController.HasEmptySlot || aiModel.MovingState == EAiMovingState.MeleeAttack)
            return null;

        var dropBoxes = dropBoxStorage.GetDropBoxes();
        for (var i = 0; i < dropBoxes.Count; i++)
        {
            // Takes the first match in storage order, which need not be the nearest crate.
            if (dropBoxes[i] is { ItemsCount: > 0 } dropBox
                && bot.IsWithin(DropboxObservationRadius, dropBox.Position)
                && !aiModel.UnreachableDropBoxes.Contains(dropBox))
            {
                return dropBox;
            }
        }

        return null;
    }

    private Vector3 PickDestination(ICharacter bot)
    {
        // An active zone takes precedence over the last death, and the bot's own surroundings come
        // last. With a zone radius of 50 the scatter is 90, so a destination may lie outside the
        // zone.
        if (deathZone.ZoneIsActive)
            return PickRandomPoint(deathZone.Position, deathZone.Radius * ZoneScatterInRadii);

        return getLastDeathPosition() is { } lastDeath
            ? PickRandomPoint(lastDeath, RandomDeathPointRadius)
            : PickRandomPoint(bot.Position, RandomPointRadius);
    }

    /// <summary>
    /// The offset is flattened, so the point keeps the height of its centre.
    /// </summary>
    private Vector3 PickRandomPoint(Vector3 position, float radius) =>
        position + (random.InsideUnitSphere() * radius).WithY(0f);
}
