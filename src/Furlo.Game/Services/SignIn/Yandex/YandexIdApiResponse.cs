namespace Tivra.Auth.YandexId.Api;

/// <summary>An answer of the Yandex ID service.</summary>
public sealed class YandexIdApiResponse<T>(
    long responseCode, bool isHttpError, bool isNetworkError, string responseText, T? responseData) where T : class
{
    public YandexIdApiResponseNetwork Network { get; } = new(responseCode, isHttpError, isNetworkError);

    public string ResponseText => responseText;

    /// <summary>Null when the body is empty or is not the JSON that was expected.</summary>
    public T? ResponseData => responseData;
}

/// <summary>How a request fared. The code is 0 when no answer came.</summary>
public sealed record YandexIdApiResponseNetwork(long ResponseCode, bool IsHttpError, bool IsNetworkError)
{
    public const long CorrectResponseCode = 200;

    public bool CheckCorrectResponse() => !IsHttpError && !IsNetworkError && ResponseCode == CorrectResponseCode;
}

/// <summary>What the game reads of a user's details; the names are the JSON keys.</summary>
[StoredRecord]
public sealed class GetInfoResponse
{
    public string? id;
    public string? default_email;
}
