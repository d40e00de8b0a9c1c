namespace Tessmoor.Rooms.Hosting;

/// <summary>
/// The connections that have not logged in yet, by address. When there are too many, the one to make way is the oldest
/// of the address that has the most of them: so many addresses that open all they may and never log in take turns
/// among themselves, while an honest player, who has one connection logging in, keeps it for as long as any address
/// has more than one. Of addresses that have as many, the one that has had that many the longest gives way first.
/// </summary>
sealed class WaitingLogins
{
    readonly Dictionary<string, Address> _byHost = [];

    /// <summary>By how many connections they have waiting, the addresses, in the order in which they came to have so many.</summary>
    readonly List<LinkedList<Address>> _byCount = [];

    public int Count { get; private set; }

    /// <summary>The one to drop when there are too many.</summary>
    public ClientLink? Crowded
    {
        get
        {
            for (var count = _byCount.Count - 1; count > 0; count--)
                if (_byCount[count].First is { } address)
                    return address.Value.Links.First!.Value;
            return null;
        }
    }

    /// <returns>How many wait from the link's address now, itself among them.</returns>
    public int Add(ClientLink link)
    {
        if (!_byHost.TryGetValue(link.Host, out var address))
            _byHost[link.Host] = address = new Address();
        link.Waiting = address.Links.AddLast(link);
        Count++;
        Move(address);
        return address.Links.Count;
    }

    /// <summary>Does nothing for a link that is not waiting.</summary>
    public void Remove(ClientLink link)
    {
        if (link.Waiting is not { } node)
            return;
        link.Waiting = null;
        Count--;
        var address = _byHost[link.Host];
        address.Links.Remove(node);
        Move(address);
        if (address.Links.Count == 0)
            _byHost.Remove(link.Host);
    }

    /// <summary>Files the address under the count that it has now.</summary>
    void Move(Address address)
    {
        address.Filed?.List!.Remove(address.Filed);
        address.Filed = null;
        var count = address.Links.Count;
        if (count == 0)
            return;
        while (_byCount.Count <= count)
            _byCount.Add(new());
        address.Filed = _byCount[count].AddLast(address);
    }

    sealed class Address
    {
        /// <summary>The oldest first.</summary>
        public LinkedList<ClientLink> Links { get; } = new();
        public LinkedListNode<Address>? Filed { get; set; }
    }
}
