using Analytics;
using Common;
using DataModels.UserData;
using MiniGames.Core.UI;
using MiniGames.Games.Trainer;
using Tivra.Core;
using Tivra.Core.App;
using Tivra.Game.UserData.UserSaves;
using Tivra.Storage.UserModel.UserInfo;

namespace GameMap;

/// <summary>The form in which a grown-up writes to us. It remembers the last letter, so that a failure costs no typing.</summary>
public sealed class Feedback : Component, IDialog<FeedbackResult>
{
    public const string BindingId = "Feedback";

    /// <summary>As the message, it switches the debug items on or off and sends nothing. Empty for no such code.</summary>
    public string debugCheatCode = "";

    public required VisibleAnimation _feedBackVisible;
    public required Label _emailValidation;
    public required Label _messageValidation;
    public required TextField _email;
    public required TextField _message;
    public required Label _id;
    public string _idFormat = "id: {0}";
    public required BuildInfo _buildInfo;
    public required Button _closeButton;
    public required Button _okButton;

    [Inject] private readonly UserInfoConfig _userInfo = null!;
    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly FurloAnalytics _analytics = null!;

    public async Promise<FeedbackResult> ShowDialog()
    {
        _userInfo.Load();
        var id = _userInfo.userData.appMetricaId;
        _email.Text = _userInfo.userData.email;
        _message.Text = _userInfo.userData.message;
        _id.SceneObject.Active = id.Length > 0;
        _id.Text = string.Format(_idFormat, id);

        _feedBackVisible.visible = true;
        var result = await WaitForAnswer();
        _feedBackVisible.visible = false;

        if (result == DialogResult.OK)
            Remember();
        return new FeedbackResult(result, _email.Text, _message.Text, _buildInfo.GetFullVersionName(), id);
    }

    private async Promise<DialogResult> WaitForAnswer()
    {
        while (await UIPromise.WaitClickAsync(_closeButton, _okButton) == _okButton)
        {
            if (debugCheatCode.Length > 0 && _message.Text == debugCheatCode)
            {
                SwitchDebugItems();
                break;
            }

            if (Validate())
                return DialogResult.OK;
        }

        return DialogResult.Cancel;
    }

    private bool Validate()
    {
        var hasEmail = _email.Text.Contains('@') && _email.Text.Contains('.');
        var hasMessage = _message.Text.Length > 0;
        _emailValidation.SceneObject.Active = !hasEmail;
        _messageValidation.SceneObject.Active = !hasMessage;
        return hasEmail && hasMessage;
    }

    private void Remember()
    {
        _userInfo.userData.email = _email.Text;
        _userInfo.userData.message = _message.Text;
        _userInfo.Save();
    }

    private void SwitchDebugItems()
    {
        _userSettings.allowDebugItems = !_userSettings.allowDebugItems;
        foreach (var item in SceneObjectLookup.ByType<DebugItem>())
            item.Refresh();
        _analytics.CheatDebug();
    }
}
