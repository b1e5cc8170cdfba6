using System.Security.Cryptography;
using FishHall.Client.Shell.Core;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>Who is who: registration, passwords and login tokens. An int result is an <see cref="ErrCode"/>.</summary>
internal sealed class Registry(AccountStore store, Bank bank, Passwords passwords)
{
    /// <summary>The referrer for those who know no other player. It is no account, so nobody can sign in as it.</summary>
    public const string House = "house";

    /// <summary>How the account of a robot begins, and that of no person.</summary>
    public const string RobotPrefix = "robot#";

    private const int OpeningCoins = 10_000;
    private const int OpeningTrialCoins = 5_000;
    private const int RebatePerReferral = 500;
    private const int ShortestPassword = 6;

    private readonly Tokens tokens = new();

    public Account? Find(string name) => store.Find(name);

    public async Task<int> RegisterAsync(string name, string nick, string password, string referrer)
    {
        if (!Names.IsFit(name) || !Names.IsFit(nick) || password.Length < ShortestPassword)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        try
        {
            var account = new Account(name, nick, await passwords.HashAsync(password).ConfigureAwait(false), IsVisitor: false);
            return store.AllOrNothing(() => Open(account, referrer));
        }
        catch (HashingBusyException)
        {
            return ErrCode.ERR_UNKNOW;
        }
    }

    /// <exception cref="HashingBusyException">Too many passwords wait to be hashed.</exception>
    public async Task<(Account Account, string Password)> RegisterVisitorAsync()
    {
        var password = RandomNumberGenerator.GetHexString(24, lowercase: true);
        var hash = await passwords.HashAsync(password).ConfigureAwait(false);
        while (true)
        {
            var number = RandomNumberGenerator.GetString("0123456789", 6);
            var account = new Account($"guest{number}", $"游客{number}", hash, IsVisitor: true);
            if (store.AllOrNothing(() => Open(account, House)) == ErrCode.OK)
            {
                return (account, password);
            }
        }
    }

    /// <summary>
    /// Checks an entry into a game, against the account as the tries and changes before it have left it. Tries at an account
    /// that is held are refused without a look at the file, and those at a name that is no account without a turn or a lock.
    /// </summary>
    /// <exception cref="DamagedAccountException">The account cannot be read.</exception>
    public async Task<(Verdict Verdict, Account? Account)> SignInAsync(string name, string password, CancellationToken cancel)
    {
        var (verdict, account, _) = await CheckAsync(name, password, issueToken: false, cancel).ConfigureAwait(false);
        return (verdict, account);
    }

    /// <summary>
    /// Checks a login as <see cref="SignInAsync"/> does, and issues its token in the same turn of the account: a change of
    /// password that waits behind the login revokes that token too.
    /// </summary>
    /// <exception cref="DamagedAccountException">The account cannot be read.</exception>
    public Task<(Verdict Verdict, Account? Account, string? Token)> LogInAsync(
        string name, string password, CancellationToken cancel) => CheckAsync(name, password, issueToken: true, cancel);

    /// <summary>A token for an account that has just been made, which no change can be waiting for yet.</summary>
    public string IssueToken(Account account) => tokens.Issue(account.Name);

    private async Task<(Verdict Verdict, Account? Account, string? Token)> CheckAsync(
        string name, string password, bool issueToken, CancellationToken cancel)
    {
        if (passwords.IsHeld(name))
        {
            return (Verdict.NotNow, null, null);
        }

        if (!store.Has(name))
        {
            return (Verdict.NoSuchAccount, null, null);
        }

        using var turn = await passwords.TakeTurnAsync(name, cancel).ConfigureAwait(false);
        if (store.Find(name) is not { } account)
        {
            return (Verdict.NoSuchAccount, null, null);
        }

        var verdict = await passwords.CheckAsync(turn, account, password).ConfigureAwait(false);
        return (verdict, account, verdict == Verdict.Right && issueToken ? tokens.Issue(name) : null);
    }

    /// <summary>The account, if the token was issued to it.</summary>
    public Account? Authorise(string name, string token) => tokens.Has(name, token) ? Find(name) : null;

    /// <summary>Checks the old password and stores the new one in one turn of the account, so no try waiting meanwhile meets the old.</summary>
    public async Task<int> ChangePasswordAsync(Account account, string oldPassword, string newPassword, CancellationToken cancel)
    {
        using var turn = await passwords.TakeTurnAsync(account.Name, cancel).ConfigureAwait(false);
        // Read again in the turn: a change that came first may have replaced the password. No account is ever removed.
        var stored = store.Find(account.Name)!;
        switch (await passwords.CheckAsync(turn, stored, oldPassword).ConfigureAwait(false))
        {
            case Verdict.Wrong:
                return ErrCode.CHANGE_PASSWD_OLD_PASSWD_WRONG;
            case Verdict.NotNow:
                return ErrCode.ERR_UNKNOW;
        }

        if (newPassword.Length < ShortestPassword)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        try
        {
            var hash = await passwords.HashAsync(newPassword).ConfigureAwait(false);
            store.Change(account.Name, before => before with { PasswordHash = hash });
            tokens.RevokeAll(account.Name);
            return ErrCode.OK;
        }
        catch (HashingBusyException)
        {
            return ErrCode.ERR_UNKNOW;
        }
    }

    public int ChangeLooks(Account account, string nick, int gender, int portrait)
    {
        // A nick stored before the rules of today stays as long as its owner keeps it.
        var isNew = nick != account.Nick;
        if ((isNew && !Names.IsFit(nick)) || gender is not (1 or 2) || portrait is < 1 or > 4)
        {
            return ErrCode.ERR_INVALID_PARAM;
        }

        lock (store.Gate)
        {
            if (isNew && store.HasNickLike(nick, besides: account.Name))
            {
                return ErrCode.REGISTE_NICK_EXISTS;
            }

            store.Change(account.Name, stored => stored with { Nick = nick, Gender = gender, Portrait = portrait });
            return ErrCode.OK;
        }
    }

    private int Open(Account account, string referrer)
    {
        var (name, nick) = (account.Name, account.Nick);
        // A name that reads like a stored one is taken. Accounts stored before that rule keep working.
        var key = Names.Key(name);
        if (key == Names.Key(House) || key.StartsWith(Names.Key(RobotPrefix), StringComparison.Ordinal) || store.HasNameLike(name))
        {
            return ErrCode.REGISTE_ACCOUNT_EXISTS;
        }

        if (store.HasNickLike(nick))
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
