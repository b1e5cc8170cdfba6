using System.Collections.Concurrent;
using System.Security.Cryptography;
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

    private readonly ConcurrentDictionary<string, string> accountsByToken = [];

    public Account? Find(string name) => store.Find(name);

    public int Register(string name, string nick, string password, string referrer)
    {
        if (!IsFitName(name) || !IsFitName(nick) || password.Length < ShortestPassword)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        var account = new Account(name, nick, Hash(name, password), IsVisitor: false);
        lock (store.Gate)
        {
            if (name == House || name.StartsWith(RobotPrefix, StringComparison.Ordinal) || store.Find(name) is not null)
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

            Open(account);
            return ErrCode.OK;
        }
    }

    public (Account Account, string Password) RegisterVisitor()
    {
        var password = RandomNumberGenerator.GetHexString(24, lowercase: true);
        while (true)
        {
            var number = RandomNumberGenerator.GetString("0123456789", 6);
            var name = $"guest{number}";
            var account = new Account(name, $"游客{number}", Hash(name, password), IsVisitor: true);
            lock (store.Gate)
            {
                if (store.Find(name) is null && store.OwnerOf(account.Nick) is null)
                {
                    Open(account);
                    return (account, password);
                }
            }
        }
    }

    /// <summary>Slow by design, so never to be called under a lock.</summary>
    public bool HasPassword(Account account, string password) =>
        hasher.VerifyHashedPassword(account.Name, account.PasswordHash, password) != PasswordVerificationResult.Failed;

    /// <summary>A new token, good until the password changes or the server stops.</summary>
    public string IssueToken(Account account)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        accountsByToken[token] = account.Name;
        return token;
    }

    /// <summary>The account, if the token was issued to it.</summary>
    public Account? Authorise(string name, string token) => accountsByToken.GetValueOrDefault(token) == name ? Find(name) : null;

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
        foreach (var login in accountsByToken.Where(login => login.Value == account.Name))
        {
            accountsByToken.TryRemove(login);
        }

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
        !string.IsNullOrWhiteSpace(name) && name.Length <= LongestName && !name.Any(char.IsControl);

    private string Hash(string name, string password) => hasher.HashPassword(name, password);

    private void Open(Account account)
    {
        store.Save(account);
        bank.Grant(account.Name, Currency.Coins, OpeningCoins);
        bank.Grant(account.Name, Currency.TrialCoins, OpeningTrialCoins);
    }
}
