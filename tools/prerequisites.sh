# Sourced by play.sh and test.sh: stops with one line when a tool that the build needs is missing.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! dotnet --list-sdks 2>/dev/null | grep '^1[0-9]\.' >/dev/null; then
  echo "Zorv needs the .NET 10 SDK, and none was found." >&2
  exit 1
fi
if ! command -v npm >/dev/null; then
  echo "Zorv needs Node.js with npm, which fetches its fonts and icons, and none was found." >&2
  exit 1
fi
