namespace tqsdk;

public readonly record struct AccountInfo(
    string? id, string? accessToken, string? refreshToken, string? email, bool emailValidated, string? name)
{
    // The text that a record makes of itself would hold the tokens.
    public override string ToString() => nameof(AccountInfo);
}
