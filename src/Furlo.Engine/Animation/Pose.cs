namespace Furlo.Engine.Animation;

/// <summary>The numbers that one animator drives, shared by its layers so that each can be laid over those below it.</summary>
internal sealed class Pose
{
    private readonly Dictionary<(object, string), Slot> _slots = [];
    private long _step;

    public static bool StillExists(object owner) => owner is not Entity { IsDestroyed: true };

    public void BeginStep() => _step++;

    public Slot SlotOf(Channel channel)
    {
        if (!_slots.TryGetValue(channel.Id, out var slot))
            _slots[channel.Id] = slot = new Slot(this, channel);
        return slot;
    }

    internal sealed class Slot(Pose pose, Channel channel)
    {
        private float _value;
        private long _writtenAt = long.MinValue;

        /// <summary>
        /// The value to blend from on the way to a target: the animator's own, not what other code has added since.
        /// </summary>
        public float BlendStart(float target)
        {
            if (!StillExists(channel.Owner))
                return target;

            var start = _writtenAt >= pose._step - 1 ? _value : channel.CanRead ? channel.Read() : target;
            return channel.Name == Channel.AngleName ? target + Maths.DeltaAngle(target, start) : start;
        }

        public void Write(float value, float weight)
        {
            _value = weight >= 1f ? value : float.Lerp(_writtenAt == pose._step ? _value : channel.Rest, value, weight);
            _writtenAt = pose._step;
            if (!StillExists(channel.Owner))
                return;

            try
            {
                channel.Write(_value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
