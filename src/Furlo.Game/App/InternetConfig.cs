namespace App;

/// <summary>The game's addresses on the internet, and how long the probe waits for one.</summary>
public sealed class InternetConfig : Asset
{
    public string _testUrl = "";
    public string _privacyPolicyUrl = "";
    public string _termsOfUseUrl = "";
    public int _testTimeout = 5000;

    public string TestUrl => _testUrl;

    public string PrivacyPolicyUrl => _privacyPolicyUrl;

    public string TermsOfUseUrl => _termsOfUseUrl;

    /// <summary>In milliseconds.</summary>
    public int TestTimeout => _testTimeout;
}
