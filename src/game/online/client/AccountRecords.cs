namespace Rampline.Game.Online.Client;

/// <summary>Sign-in with an e-mail address; the title identifier names the game to the service.</summary>
public sealed record LoginWithEmailAddressRequest(string TitleId, string Email, string Password);

/// <summary>
/// A successful sign-in. <see cref="NewlyCreated"/> is true on the first e-mail sign-in of an account, the one
/// that follows its registration.
/// </summary>
public sealed record LoginResult(string PlayFabId, bool NewlyCreated);

/// <summary>Creating an account; <see cref="RequireBothUsernameAndEmail"/> is false: the e-mail is the login.</summary>
public sealed record RegisterPlayFabUserRequest(
    string TitleId,
    string Email,
    string Password,
    string DisplayName,
    bool RequireBothUsernameAndEmail = false
);

/// <summary>A created account, signed in.</summary>
public sealed record RegisterPlayFabUserResult(string PlayFabId);

/// <summary>A new display name for the signed-in player.</summary>
public sealed record UpdateUserTitleDisplayNameRequest(string DisplayName);

/// <summary>The display name now in force.</summary>
public sealed record UpdateUserTitleDisplayNameResult(string DisplayName);

/// <summary>Who may read a player's data entry.</summary>
public enum UserDataPermission
{
    Private,
    Public,
}

/// <summary>Entries of the signed-in player's data to set (the game writes "TheName").</summary>
public sealed record UpdateUserDataRequest(IReadOnlyDictionary<string, string> Data, UserDataPermission Permission);

/// <summary>The player's data version after the write.</summary>
public sealed record UpdateUserDataResult(int DataVersion);

/// <summary>Asking for an account-recovery mail.</summary>
public sealed record SendAccountRecoveryEmailRequest(string TitleId, string Email);

/// <summary>A recovery mail that was sent.</summary>
public sealed record SendAccountRecoveryEmailResult;

/// <summary>A new avatar address; the game sends its avatar's index as decimal text.</summary>
public sealed record UpdateAvatarUrlRequest(string ImageUrl);

/// <summary>A reply that carries nothing but its success.</summary>
public sealed record EmptyResult;
