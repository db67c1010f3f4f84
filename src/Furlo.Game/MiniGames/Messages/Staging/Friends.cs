using Furlo.Staging;

namespace MiniGames.Games.MessagesGame.Staging;

/// <summary>The three who take turns at chatting, each with a phone in its paw. They wait inactive.</summary>
internal static class Friends
{
    private const float Size = 1.25f;

    public static List<Character> Add(SceneObject parent)
    {
        var at = new Vector2(0f, Terrace.Floor);
        return
        [
            Equip(Cast.Puppy(parent, at), "feed/phone-ice-cream"),
            Equip(Cast.Owl(parent, at), "feed/phone-rocket"),
            Equip(Cast.Rabbit(parent, at), "feed/phone-strawberry"),
        ];
    }

    private static Character Equip(Actor friend, string phone)
    {
        friend.Rig.FrontHand.AddSprite(phone, new(0.62f, 0.2f), Rig.HeldOrder).Scaled(0.4f).Turned(-42f);
        friend.Root.With(new FacesTheMiddle());
        return friend.Character.Inactive();
    }

    /// <summary>Any of them may be put on either side.</summary>
    private sealed class FacesTheMiddle : Component
    {
        protected override void OnLateUpdate() => Transform.LocalScale = new(Transform.Position.X > 0f ? -Size : Size, Size, 1f);
    }
}
