namespace GameUtil;

/// <summary>The messages that the shell and the games share.</summary>
public static class Constants
{
    public const string NOT_ENOUGH_POINTS = "NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT";
    public const string PASSWORD_CHANGED_MSG = "Your password changed SUCCESSFULLY!";
    public const string PASSWORD_CHANGED_INVALID = "Please check your current password!";
    public const string PASSWORD_CHANGED_CONF_INVALID = "New password and confirmation do not match.";
    public const string PASSWORD_CHANGED_EMPTY = "All fields are required.";
    public const string PLACE_YOUR_CHIPS = "Place your chips";
    public const string LAST_CHANCE = "Last Chance";
    public const string NO_MORE_PLAY = "No More Play";
    public const string SIGNUP_USERNAME_EXISTS = "Username already exists";
    public const string SIGNUP_EMPTY_USERNAME = "All fields are required.";
    public const string SIGNUP_INVALID_DOB = "Enter valid Date of Birth";
    public const string SIGNUP_EMPTY_EMAIL = "All fields are required.";
    public const string SIGNUP_INVALID_EMAIL = "Enter valid mail Id";
    public const string SIGNUP_LOGGING_IN = "Logging In.....";
    public const string YOU_WIN = "YOU WIN";
    public const string MAX_LIMIT_REACHED = "Maximum bet limit reached";
    public const string BET_ACCEPTED = "Your bet has been Accepted";
    public const string BET_NOT_ACCEPTED = "Your bet has been not Accepted";
    public const string INCORRECT_OLD_PASSWORD = "Incorrect Old Password.";
    public const string PASSWORD_CHANGED_EXP = "Password Changed";
    public const string PASSWORD_UPDATE_FAILED = "Password Update Failed.Try Again.";
}
