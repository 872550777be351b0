/*
 * Hands the arguments and console streams to ArtKitCommand and returns its result as the exit
 * code.
 */
using Hallpass.ArtKit;

return ArtKitCommand.Run(args, Console.Out, Console.Error);
