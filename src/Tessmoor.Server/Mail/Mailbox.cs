using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Server.Mail;

/// <summary>
/// The mail kept on an account. Letters are numbered 1 to 255, since a client takes 0 for a letter of its own
/// making; a number is given to the free one after the last given, so that a client whose list is out of date
/// rarely names a newer letter by an older one's number. Whoever changes the mail saves the account.
/// </summary>
static class Mailbox
{
    public const int Size = byte.MaxValue;

    extension(Account account)
    {
        public Letter? Letter(int index) => account.Mail.Find(letter => letter.Index == index);

        /// <summary>Each stack as one letter, or, if there are not numbers enough for them all, nothing.</summary>
        public bool TryDeliver(IReadOnlyCollection<ItemStack> goods)
        {
            var letters = goods.SelectMany(Stacked).ToList();
            if (account.Mail.Count + letters.Count > Size)
                return false;

            foreach (var stack in letters)
            {
                account.LastLetter = NextFree(account);
                account.Mail.Add(new Letter { Index = account.LastLetter, Goods = stack });
            }
            return true;
        }

        public bool TryDeliver(ItemStack goods) => account.TryDeliver([goods]);

        /// <summary>For a new account, so that it finds its mail is there at all.</summary>
        public void Welcome()
        {
            var welcome = GameContent.Shipped.Get<MailSettings>().Welcome;
            account.TryDeliver(ItemStack.Of(welcome.Product.Uid, welcome.Amount));
        }
    }

    /// <summary>A stack a cell can hold, repeated, then what is left.</summary>
    public static IEnumerable<ItemStack> Stacked(ItemStack goods)
    {
        var size = Math.Max(1, goods.Definition.StackSize);
        for (var left = goods.Quantity; left > 0; left -= size)
            yield return goods.WithQuantity(Math.Min(size, left));
    }

    static int NextFree(Account account)
    {
        var taken = account.Mail.Select(letter => letter.Index).ToHashSet();
        for (var step = 1; ; step++)
        {
            var index = (account.LastLetter + step - 1) % Size + 1;
            if (!taken.Contains(index))
                return index;
        }
    }
}
