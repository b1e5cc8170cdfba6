namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>A password that a hashing thread starts on. It names whose the password is, and never holds it or its hash.</summary>
/// <param name="Account">The account whose stored hash the password is checked against, or null for a new password.</param>
/// <param name="WrongTries">The wrong passwords tried at that account lately, by which the passwords wait their turn.</param>
public sealed record HashStart(string? Account, int WrongTries);
