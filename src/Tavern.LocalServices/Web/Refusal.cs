namespace Tavern.LocalServices;

/// <summary>Ends a request with an error code in the answer's envelope.</summary>
internal sealed class Refusal(int code, string reason) : Exception(reason)
{
    public const int BadRequest = 400;
    public const int Forbidden = 403;
    public const int Conflict = 409;

    public int Code => code;

    public static Refusal WrongToken() => new(401, "the token is not valid");
}
