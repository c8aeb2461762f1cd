/*
 * Walks the service's ErrorCode values and requires the game's BackendErrorCode to define each
 * number under the same name; codes that exist just in the game go unnoticed.
 */
using Rampline.Backend.Api;
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Backend;

public sealed class WireContractTests
{
    [Fact]
    public void Every_failure_code_the_service_sends_is_one_the_game_knows_by_the_same_name()
    {
        foreach (var code in Enum.GetValues<ErrorCode>())
        {
            Assert.True(Enum.IsDefined(typeof(BackendErrorCode), (int)code), $"the game does not know {code}");
            Assert.Equal(code.ToString(), ((BackendErrorCode)(int)code).ToString());
        }
    }
}
