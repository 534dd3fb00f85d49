namespace Corvel;

/// <summary>The sign-up form.</summary>
public sealed class Signup() : Dialog("signupPanel", "SIGN UP", new(680, 700));
