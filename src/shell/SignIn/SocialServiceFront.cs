namespace Game.Service;

/// <summary>The sign-in step of the start-up. No service stands behind it, so it succeeds at once.</summary>
public sealed class SocialServiceFront
{
    private AuthenticateResult? _authenticateResult;

    public Routine TryAuthenticate(Result<AuthenticateResult> result)
    {
        if (_authenticateResult is { Ready: false })
        {
            result.Value = new AuthenticateResult(false, "Already in authenticate process");
            yield break;
        }

        _authenticateResult = new AuthenticateResult(false, "");
        OnResult(true, "Editor authenticate");
        while (_authenticateResult is { Ready: false })
        {
            yield return Wait.Frame;
        }

        result.Value = _authenticateResult;
        _authenticateResult = null;
    }

    private void OnResult(bool success, string message) => _authenticateResult = new AuthenticateResult(success, message);
}

/// <summary>The answer to a sign-in.</summary>
public sealed record AuthenticateResult(bool Success, string Message)
{
    public bool Ready => Success || Message.Length > 0;
}
