/*
 * Handles the account operations that Dispatch routes here: sign-in, registration, display name,
 * data entries and avatar. Each handler checks the request's fields, throws an ApiException at the
 * first one that fails, and only then calls AccountStore, so a refused request never reaches the
 * database writes. Handlers that take a Player rely on Dispatch having authenticated the ticket.
 */
using Rampline.Backend.Accounts;

namespace Rampline.Backend.Api;

public sealed partial class ClientApi
{
    /// <summary>
    /// A limit for one request, not for what a player may store in total.
    /// </summary>
    public const int MaxDataEntries = 10;
    public const int MaxDataKey = 64;
    public const int MaxDataValue = 1000;
    public const int MaxAvatarUrl = 200;

    private SignedInReply Login(LoginWithEmailAddressRequest r)
    {
        CheckTitle(r.TitleId);
        // Only missing and overlong input is stopped here, before any hashing, and with the same
        // answer as a wrong password.
        if (
            string.IsNullOrEmpty(r.Email)
            || string.IsNullOrEmpty(r.Password)
            || r.Email.Length > NameRules.MaxEmail
            || r.Password.Length > NameRules.MaxPassword
        )
            throw new ApiException(ErrorCode.InvalidEmailOrPassword, "Invalid email address or password");
        var (player, ticket, first) = accounts.Login(r.Email, r.Password);
        return new SignedInReply(player.PublicId, ticket, first);
    }

    /// <summary>
    /// The checks run in the order title, address, password, name, and the first failure is the one
    /// reported.
    /// </summary>
    private SignedInReply Register(RegisterPlayFabUserRequest r)
    {
        CheckTitle(r.TitleId);
        if (!NameRules.IsEmail(r.Email))
            throw new ApiException(ErrorCode.InvalidEmailAddress, "Email address is not valid");
        if (!NameRules.IsPassword(r.Password))
            throw new ApiException(
                ErrorCode.InvalidPassword,
                $"The password must be {NameRules.MinPassword} to {NameRules.MaxPassword} characters"
            );
        if (!NameRules.IsDisplayName(r.DisplayName))
            throw DisplayNameRefused();
        // The rules above refuse null, which is what the "!" marks rely on.
        var (player, ticket) = accounts.Register(r.Email!, r.Password!, r.DisplayName!);
        return new SignedInReply(player.PublicId, ticket, false);
    }

    /// <summary>
    /// Declared to return object, though it always throws, so that it fits as an arm of the switch
    /// in Dispatch.
    /// </summary>
    private static object Recover(SendAccountRecoveryEmailRequest r) =>
        throw new ApiException(
            ErrorCode.NotSupported,
            "This service sends no mail, so accounts cannot be recovered by mail.",
            501
        );

    private UpdateUserTitleDisplayNameResult SetDisplayName(Player player, UpdateUserTitleDisplayNameRequest r)
    {
        if (!NameRules.IsDisplayName(r.DisplayName))
            throw DisplayNameRefused();
        return new UpdateUserTitleDisplayNameResult(accounts.SetDisplayName(player, r.DisplayName!));
    }

    private UpdateUserDataResult SetData(Player player, UpdateUserDataRequest r)
    {
        if (r.Data is null || r.Data.Count is 0 or > MaxDataEntries)
            throw ApiException.Invalid($"Send 1 to {MaxDataEntries} data entries.");
        // The whole batch is checked before anything is written. A null value passes, since
        // comparing its missing length gives false, and goes on to mean removal.
        foreach (var (key, value) in r.Data)
            if (key.Length is 0 or > MaxDataKey || value?.Length > MaxDataValue)
                throw ApiException.Invalid("A data entry is too long.");
        // The comparison is case-sensitive, a missing permission means private, and the result
        // applies to every entry in the request.
        var isPublic = r.Permission switch
        {
            null or "Private" => false,
            "Public" => true,
            _ => throw ApiException.Invalid("Permission must be Private or Public."),
        };
        return new UpdateUserDataResult(accounts.SetData(player, r.Data, isPublic));
    }

    private EmptyReply SetAvatar(Player player, UpdateAvatarUrlRequest r)
    {
        // An address of 200 characters passes and one of 201 does not. An empty one passes too,
        // which blanks the stored address.
        if (r.ImageUrl is null || r.ImageUrl.Length > MaxAvatarUrl || r.ImageUrl.Any(char.IsControl))
            throw ApiException.Invalid("The avatar address is not valid.");
        accounts.SetAvatarUrl(player, r.ImageUrl);
        return new EmptyReply();
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so the compiler sees the callers' own throw
    /// end the path.
    /// </summary>
    private static ApiException DisplayNameRefused() =>
        new(
            ErrorCode.InvalidDisplayName,
            $"A display name has {NameRules.MinDisplayName} to {NameRules.MaxDisplayName} letters, digits, spaces, '_', '-' or '.'"
        );
}
