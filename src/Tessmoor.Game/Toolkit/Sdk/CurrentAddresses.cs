namespace Tessmoor.Game.Toolkit.Sdk;

public static class CurrentAddresses
{
    extension(Addresses)
    {
        /// <summary>Those of the content, unless the host provided others.</summary>
        public static Addresses Current =>
            Runtime.Current.ServiceOrNull<Addresses>() ?? GameContent.Shipped.Get<Addresses>();
    }
}
