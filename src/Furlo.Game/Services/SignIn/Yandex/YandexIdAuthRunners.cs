namespace Tivra.Auth.YandexId;

/// <summary>A token, or the reason why there is none.</summary>
public sealed class YandexIdAuthResult(string? token, string? error)
{
    public string? Token => token;

    public string? Error => error;
}

/// <summary>Gets one token.</summary>
public abstract class YandexIdAuthAsyncRunner
{
    public abstract Promise<YandexIdAuthResult> Run();
}

/// <summary>Gets the token from the host's sign-in layer.</summary>
public sealed class YandexIdAuthAndroidAsyncRunner : YandexIdAuthAsyncRunner
{
    private readonly YandexIdSignInEvents _events = new();
    private readonly PromiseCompletionSource<YandexIdAuthResult> _completion = new();

    public YandexIdAuthAndroidAsyncRunner()
    {
        _events.SignInSuccess += token => _completion.SetResult(new(token, error: null));
        _events.SignInError += error => _completion.SetResult(new(token: null, error));
        _completion.terminate += HostSignIn.Cancel;
    }

    public override async Promise<YandexIdAuthResult> Run()
    {
        YandexIdAuth.SignIn(_events);
        return await _completion.promise;
    }
}

/// <summary>Answers with a token that a developer already has.</summary>
public sealed class YandexIdAuthEditorAsyncRunner(string token) : YandexIdAuthAsyncRunner
{
    private const float DelaySeconds = 0.5f;

    public override async Promise<YandexIdAuthResult> Run()
    {
        await Timeline.Delay(DelaySeconds, unscaled: true);
        return new YandexIdAuthResult(token, error: null);
    }
}
