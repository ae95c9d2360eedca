/*
 * Runs the server command; its result becomes the process exit code.
 */
using LaneShooter.LeaderboardServer;

return await ServerCommand.RunAsync(args);
