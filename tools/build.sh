# Sourced by ./play, ./test and .ci/run.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project in Release and prints the path of its assembly. The build's own output shows only if it fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed, and there is no dotnet command." >&2
        return 1
    fi
    dotnet build "$1" -c Release -v quiet -t:Build -getProperty:TargetPath
}
