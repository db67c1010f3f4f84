/*
 * Checks two kinds of lock, by key and by handle, and a bag of disposables. _changes records the
 * lock state at each announcement, so a missing or needless event shows in the list.
 */
using Tivra.Core;

namespace Furlo.Framework.Tests.Core;

public sealed class LockTests
{
    private readonly List<bool> _changes = [];

    [Fact]
    public void Keyed_locks_count_each_key_once_and_announce_only_flips()
    {
        var locks = new Locks();
        locks.lockChanged += () => _changes.Add(locks.isLocked);

        // Locking "a" twice still needs one release, and "b" keeps the lock closed after it. The
        // last release finds no key and announces nothing.
        locks.Lock("a");
        locks.Lock("a");
        locks.Lock("b");
        locks.UnLock("a");
        Assert.Equal([true], _changes);
        locks.UnLock("b");
        locks.UnLock("b");

        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void A_spent_or_cleared_handle_does_not_release_a_newer_one()
    {
        var locks = new DisposeLocks();
        locks.lockChanged += () => _changes.Add(locks.isLocked);
        var (spent, cleared) = (locks.Lock(), locks.Lock());
        spent.Dispose();
        locks.Clear();

        // This lock must survive both stale handles below, one already disposed and one dropped by
        // Clear.
        locks.Lock();
        spent.Dispose();
        cleared.Dispose();

        Assert.Equal([true, false, true], _changes);
    }

    [Fact]
    public void Disposables_go_once_each_in_the_order_they_were_added()
    {
        var order = new List<int>();
        var disposables = new Disposables();
        var first = disposables.Add(new DisposableCallback(() => order.Add(1)));
        disposables.Add(new DisposableCallback(() => order.Add(2)));
        // A repeated object is disposed once, and one that cannot be disposed is accepted and
        // ignored.
        disposables.Add(first);
        disposables.Add("not disposable");

        disposables.Dispose();
        disposables.Dispose();

        Assert.Equal([1, 2], order);
    }
}
