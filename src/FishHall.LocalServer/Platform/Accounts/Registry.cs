using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using FishHall.Client.Shell.Core;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>Who is who: registration, passwords and login tokens. An int result is an <see cref="ErrCode"/>.</summary>
internal sealed class Registry(AccountStore store, Bank bank, int passwordHashCost)
{
    /// <summary>The referrer for those who know no other player. It is no account, so nobody can sign in as it.</summary>
    public const string House = "house";

    /// <summary>How the account of a robot begins, and that of no person.</summary>
    public const string RobotPrefix = "robot#";

    private const int OpeningCoins = 10_000;
    private const int OpeningTrialCoins = 5_000;
    private const int RebatePerReferral = 500;
    private const int LongestName = 64;
    private const int ShortestPassword = 6;

    private readonly PasswordHasher<string> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = passwordHashCost }));

    private readonly Tokens tokens = new();

    public Account? Find(string name) => store.Find(name);

    public int Register(string name, string nick, string password, string referrer)
    {
        if (!IsFitName(name) || !IsFitName(nick) || password.Length < ShortestPassword)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        var account = new Account(name, nick, Hash(name, password), IsVisitor: false);
        return store.AllOrNothing(() => Open(account, referrer));
    }

    public (Account Account, string Password) RegisterVisitor()
    {
        var password = RandomNumberGenerator.GetHexString(24, lowercase: true);
        while (true)
        {
            var number = RandomNumberGenerator.GetString("0123456789", 6);
            var name = $"guest{number}";
            var account = new Account(name, $"游客{number}", Hash(name, password), IsVisitor: true);
            if (store.AllOrNothing(() => Open(account, House)) == ErrCode.OK)
            {
                return (account, password);
            }
        }
    }

    /// <summary>Slow by design, so never to be called under a lock.</summary>
    /// <exception cref="DamagedAccountException">The stored hash cannot be read.</exception>
    public bool HasPassword(Account account, string password)
    {
        try
        {
            return hasher.VerifyHashedPassword(account.Name, account.PasswordHash, password) != PasswordVerificationResult.Failed;
        }
        catch (FormatException fault)
        {
            throw new DamagedAccountException(account.Name, "its password_hash is no hash", fault);
        }
    }

    public string IssueToken(Account account) => tokens.Issue(account.Name);

    /// <summary>The account, if the token was issued to it.</summary>
    public Account? Authorise(string name, string token) => tokens.Has(name, token) ? Find(name) : null;

    public int ChangePassword(Account account, string oldPassword, string newPassword)
    {
        if (!HasPassword(account, oldPassword))
        {
            return ErrCode.CHANGE_PASSWD_OLD_PASSWD_WRONG;
        }

        if (newPassword.Length < ShortestPassword)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        var hash = Hash(account.Name, newPassword);
        store.Change(account.Name, stored => stored with { PasswordHash = hash });
        tokens.RevokeAll(account.Name);
        return ErrCode.OK;
    }

    public int ChangeLooks(Account account, string nick, int gender, int portrait)
    {
        if (!IsFitName(nick) || gender is not (1 or 2) || portrait is < 1 or > 4)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        lock (store.Gate)
        {
            if (store.OwnerOf(nick) is { } owner && owner != account.Name)
            {
                return ErrCode.REGISTE_NICK_EXISTS;
            }

            store.Change(account.Name, stored => stored with { Nick = nick, Gender = gender, Portrait = portrait });
            return ErrCode.OK;
        }
    }

    private static bool IsFitName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= LongestName && name.EnumerateRunes().All(IsPlain);

    // Control and format characters (the marks and overrides of direction among them) show nothing of their own, and can
    // turn what stands around a name, or make two names look alike.
    private static bool IsPlain(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private string Hash(string name, string password) => hasher.HashPassword(name, password);

    private int Open(Account account, string referrer)
    {
        var (name, nick) = (account.Name, account.Nick);
        // A name that differs from a stored one only in case is taken. Accounts stored before that rule keep working.
        if (name.Equals(House, StringComparison.OrdinalIgnoreCase)
            || name.StartsWith(RobotPrefix, StringComparison.OrdinalIgnoreCase)
            || store.HasNameLike(name))
        {
            return ErrCode.REGISTE_ACCOUNT_EXISTS;
        }

        if (store.OwnerOf(nick) is not null)
        {
            return ErrCode.REGISTE_NICK_EXISTS;
        }

        if (store.Find(referrer) is { IsVisitor: false } promoter)
        {
            store.Save(promoter with { Rebate = promoter.Rebate + RebatePerReferral });
        }
        else if (referrer != House)
        {
            return ErrCode.REGISTE_REFERER_NOT_FOUND;
        }

        store.Save(account);
        bank.Grant(name, Currency.Coins, OpeningCoins);
        bank.Grant(name, Currency.TrialCoins, OpeningTrialCoins);
        return ErrCode.OK;
    }
}
