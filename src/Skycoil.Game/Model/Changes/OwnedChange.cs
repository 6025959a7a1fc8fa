namespace Skycoil.Game.Model.Changes;

/// <summary>
/// A change of what the player owns that takes several backend calls. It is stored in the user data before the first
/// of them, so that the next login can finish or undo a change that a killed process left half done.
/// </summary>
/// <param name="Name">For the log.</param>
/// <param name="Deciding">
/// The index of the step that, once done, means that the change goes through; until then the steps before it are
/// undone. Null where every step goes through.
/// </param>
public sealed record OwnedChange(string Name, int? Deciding, List<ChangeStep> Steps)
{
    public const string UserDataKey = "ChangeInProgress";

    /// <summary>Leaves out the steps that move nothing.</summary>
    public static OwnedChange Of(string name, ChangeStep? deciding, params ChangeStep?[] steps)
    {
        List<ChangeStep> kept = [.. steps.OfType<ChangeStep>()];
        return new(name, deciding is null ? null : kept.IndexOf(deciding), kept);
    }

    /// <summary>
    /// Whether the record holds everything that settling reads: one written by hand, or by a later version of the game,
    /// may leave out a step or point past its last.
    /// </summary>
    public bool IsWhole =>
        Name is not null && Steps is not null && Steps.TrueForAll(step => step is { IsWhole: true })
        && (Deciding is not { } deciding || (deciding >= 0 && deciding < Steps.Count));

    /// <summary>Whether the change stands whole or not at all.</summary>
    public bool IsSettled(PlayFabManager backend)
    {
        var done = Steps.ConvertAll(step => step.IsDone(backend));
        return GoesThrough(done) is { } through && done.TrueForAll(step => step == through);
    }

    /// <summary>Whether <paramref name="step"/> is to be undone when the change is settled, as things stand now.</summary>
    public bool Undoes(ChangeStep step, PlayFabManager backend) =>
        Deciding is { } deciding && Steps[deciding].IsDone(backend) == false && Steps.IndexOf(step) is >= 0 and var at
        && at < deciding;

    /// <summary>Carries out the steps in their order, and stops at the first that fails.</summary>
    /// <returns>Whether every step was carried out; otherwise settling does the rest.</returns>
    public async Task<bool> CarryOutAsync(PlayFabManager backend)
    {
        foreach (var step in Steps)
        {
            if (step.IsDone(backend) == false && !await step.DoAsync(backend))
                return false;
        }

        return true;
    }

    /// <summary>Carries out what is missing, or undoes what was done, from what the player owns now.</summary>
    /// <param name="left">How the change came to be left half done, for the log.</param>
    /// <returns>Whether the record can go: the change is settled, or nothing can tell which way it went.</returns>
    public async Task<bool> SettleAsync(PlayFabManager backend, string left)
    {
        var done = Steps.ConvertAll(step => step.IsDone(backend));
        if (GoesThrough(done) is not { } through)
        {
            Log.Warning($"Left {Name} as it stands: the account has changed since.");
            return true;
        }

        // Undoing goes backwards, so that a payment is given back only once what it paid for is gone again.
        var steps = Steps.Zip(done).Take(through ? Steps.Count : Deciding!.Value);
        var settled = true;
        foreach (var (step, wasDone) in through ? steps : steps.Reverse())
        {
            if (wasDone is null)
                Log.Warning($"Left a step of {Name} as it stands: {step}");
            else if (through && wasDone == false && !step.CanEverBeDone())
                Log.Warning($"Left a step of {Name} as it stands, since the account could never take it: {step}");
            else if (wasDone != through)
                settled &= await (through ? step.DoAsync(backend) : step.UndoAsync(backend));
        }

        if (settled)
            Log.Info($"{(through ? "Finished" : "Undid")} {Name}, which {left}.");
        else
            Log.Warning($"Could not {(through ? "finish" : "undo")} {Name}, which {left}: the backend refused a call.");
        return settled;
    }

    private bool? GoesThrough(List<bool?> done) => Deciding is { } deciding ? done[deciding] : true;
}
