namespace Z3R;

/// <summary>Logs in to an account that testers share.</summary>
public sealed class PFLoginTest : PFLoginBase
{
    public required string CustomId;

    public override void RunLoginMethod() =>
        Service.LogInWithCustomId(RequiredTitleId, CustomId, createAccount: true, LoginHandlers);

    protected override void OnLoginFail(string error) => LogFailure(error);
}
